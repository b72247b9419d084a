using System.Numerics;
using Farscope.Creatures;
using Farscope.Engine.Input;
using Farscope.Play;
using Farscope.Tests.Play.Levels;
using Farscope.Weapon;

namespace Farscope.Tests.Play.Newcomer;

/// <summary>
/// A player new to the game, on the game test host, with a person's limits: an animal is found only 2 s
/// after it came into view, shots are at least 0.6 s apart, and the hand lands a few pixels off (seeded).
/// It plays through the real input path only: a press on the view raises the scope, the held pointer
/// drags the cross-hair (onto the body's centre, or the level's vital part in a precision hunt, leading a
/// runner as the cross-hair trails the pointer), the wheel zooms until the animal is big in the scope,
/// the screen's edge turns the view towards an animal out of sight, and the release fires. It never
/// touches the infrared button, the slow motion or a developer key.
/// </summary>
internal sealed class NewcomerBot
{
    public const double FindSeconds = 2.0, ShotGapSeconds = 0.6;
    /// <summary>The hand's error on each axis (one standard deviation, window pixels at 1280x720).</summary>
    public const float ErrorPixels = 2.5f;
    /// <summary>How tall the newcomer zooms the animal in the scope before taking the shot; for a vital part, as far as the scope goes.</summary>
    public const float WantedHeight = 50f, WantedHeightForVitalPart = 200f;
    /// <summary>A held aim that never settles is let go after this long.</summary>
    public const double LongestHold = 4.0;

    private readonly LevelGame g;
    private readonly Random random;
    private readonly Dictionary<PredatorAi, double> inViewSince = [];
    private PredatorAi? target;
    private bool held;
    private Vector2 error, lastAim, aimVelocity;
    private bool hasLastAim;
    private float lastFieldOfView;
    private double pressedAt, lastShotAt = double.NegativeInfinity;

    public NewcomerBot(LevelGame game, int seed)
    {
        g = game;
        random = new Random(seed);
    }

    public int shots { get; private set; }
    /// <summary>What the newcomer did, a line a shot, for a failure's message.</summary>
    public List<string> log { get; } = [];

    /// <summary>Plays until the level is won or lost, or <paramref name="seconds"/> of real time have gone; true for a win.</summary>
    public bool Play(double seconds = 150)
    {
        double until = now + seconds;
        while (!g.won && !g.lost && now < until) Tick();
        return g.won;
    }

    private double now => g.host.engine.time.realtimeSinceStartup;
    private Gun1 gun => g.host.FindFirst<WeaponSwitching>(includeInactive: true)!.gun!;
    private Vector2 screen => new(g.host.engine.application.screenWidth, g.host.engine.application.screenHeight);

    // The player has the view and the aim area: not in the fly-over, a panel or the bullet camera.
    private bool inControl =>
        g.game is { gameStatus: GameStatus.gamePlay, isOver: false } game
        && gun.fpsCam is { isActiveAndEnabled: true }
        && game.weaponSwitching?.btnTouchScreen is { activeInHierarchy: true };

    private IEnumerable<PredatorAi> live => g.predators.Where(p => !p.isDead && !p.isEscape && p.sceneObject.activeInHierarchy);

    // One frame of the game per tick: every input helper steps the frame that sees it.
    private void Tick()
    {
        if (!inControl)
        {
            inViewSince.Clear();
            if (held) Release();
            else g.host.StepFrames();
            return;
        }
        LookAround();
        if (held) Hold();
        else TryToAim();
    }

    // Each animal is found once it has been in view for a while; one that leaves the view is lost again.
    private void LookAround()
    {
        foreach (var p in g.predators)
        {
            bool seen = !p.isDead && !p.isEscape && p.sceneObject.activeInHierarchy && Box(p) is { } box && box.Overlaps(screen.X, screen.Y);
            if (!seen) inViewSince.Remove(p);
            else inViewSince.TryAdd(p, now);
        }
    }

    private bool Found(PredatorAi p) => inViewSince.TryGetValue(p, out var since) && now - since >= FindSeconds;

    private void TryToAim()
    {
        if (now - lastShotAt < ShotGapSeconds || !gun.IsReloading() || gun.isReloading || gun.isZoom)
        {
            g.host.StepFrames();
            return;
        }
        // The biggest animal found, or, with none in view at all, the nearest one to turn towards.
        var pick = live.Where(Found).OrderByDescending(p => Box(p)!.Value.height).FirstOrDefault();
        var at = pick == null ? (Vector2?)null : Box(pick)!.Value.centre;
        if (pick == null && !inViewSince.Keys.Any(p => live.Contains(p)))
        {
            pick = live.OrderBy(p => Vector3.Distance(p.transform.position, gun.fpsCam!.transform.position)).FirstOrDefault();
            at = screen / 2f;
        }
        if (pick == null || at is not { } point)
        {
            g.host.StepFrames();
            return;
        }
        log.Add($"{now:F1}s press for {pick.name} at {point}");
        target = pick;
        error = new Vector2(Gaussian(), Gaussian()) * ErrorPixels;
        hasLastAim = false;
        pressedAt = now;
        held = true;
        Press(point);
    }

    private void Hold()
    {
        if (target == null || target.isDead || target.isEscape || !target.sceneObject.activeInHierarchy)
            target = live.Where(Found).FirstOrDefault() ?? live.FirstOrDefault();
        if (target == null)
        {
            Release();
            return;
        }
        // A press that landed on a button, or in the firing gap, raised nothing: let go and try again.
        if (!gun.isDragging && now - pressedAt > 0.2)
        {
            Release(counts: false);
            return;
        }
        var camera = gun.fpsCam!;
        var aim = camera.WorldToScreenPoint(AimPoint(target));
        var picture = new Vector2(aim.X, aim.Y);
        bool inPicture = aim.Z > 0.1f && picture.X > 0 && picture.X < screen.X && picture.Y > 0 && picture.Y < screen.Y;
        if (!inPicture)
        {
            hasLastAim = false;
            MoveTo(TowardsEdge(camera, AimPoint(target)));
            return;
        }
        float dt = (float)(1.0 / 60.0);
        // The scope coming up (or a zoom step) moves every point of the picture at once: that is no run to lead.
        if (camera.fieldOfView != lastFieldOfView) hasLastAim = false;
        lastFieldOfView = camera.fieldOfView;
        if (hasLastAim) aimVelocity = Vector2.Lerp(aimVelocity, (picture - lastAim) / dt, 0.7f);
        else aimVelocity = Vector2.Zero;
        (lastAim, hasLastAim) = (picture, true);
        // The release is taken on the next frame, and the cross-hair trails the pointer at the gun's follow
        // rate: a runner is led by a frame's run and by that trail.
        var wanted = picture + aimVelocity * dt + error;
        var pointer = Vector2.Clamp(wanted + aimVelocity / gun.lerpSpeed, new Vector2(EdgeFree), screen - new Vector2(EdgeFree));

        float height = Box(target)?.height ?? 0f;
        // Zooming narrows the view round its centre: only an animal near the middle stays in the picture.
        bool nearMiddle = Vector2.Distance(picture, screen / 2f) < screen.Y * 0.12f;
        bool zoomMore = gun.isZoom && height < (g.setUp.Precision_Mode() ? WantedHeightForVitalPart : WantedHeight) && nearMiddle && ZoomLeft();
        // On the body is good enough: within a third of the trunk's size on screen, or a pixel and a half.
        bool settled = gun.isZoom && !zoomMore && Vector2.Distance(gun.rayHitPoint, wanted) < MathF.Max(1.5f, TrunkSize(target) / 3f);
        bool clear = InSight(target, AimPoint(target));
        if (Found(target) && ((settled && clear) || now - pressedAt > LongestHold))
        {
            if (!(settled && clear)) log.Add($"{now:F1}s held too long: settled {settled}, in sight {clear}");
            Release();
            return;
        }
        if (zoomMore) g.host.QueueWheel(1);
        MoveTo(pointer);
    }

    private bool ZoomLeft() => gun.crossHairZoom?.GetComponentInChildren<RadialSlider>() is { } slider && slider.angle < RadialSlider.MostZoomAngle - 0.01f;

    // The screen's edge band turns the held view; the pointer goes into it on the animal's side.
    private float EdgeFree => g.host.FindFirst<MouseLook1>()!.edgeBand * screen.Y + 2f;

    private Vector2 TowardsEdge(Farscope.Engine.Rendering.Camera camera, Vector3 world)
    {
        var local = camera.transform.InverseTransformDirection(world - camera.transform.position);
        float band = g.host.FindFirst<MouseLook1>()!.edgeBand * screen.Y;
        float x = local.X >= 0 ? screen.X - band * 0.3f : band * 0.3f;
        float y = Math.Clamp(screen.Y / 2f - local.Y / MathF.Max(MathF.Abs(local.Z), 1f) * screen.Y / 2f, band + 2f, screen.Y - band - 2f);
        return new Vector2(x, y);
    }

    // The body's centre, or the vital part a precision hunt asks for (found through the infrared view the scope brings).
    private Vector3 AimPoint(PredatorAi p)
    {
        var zones = p.GetComponentsInChildren<LocationDamage>();
        var heart = zones.FirstOrDefault(z => z.bodyPart == BodyPart.heart);
        if (g.setUp.Precision_Mode())
        {
            var levels = g.host.data.levels;
            var part = levels.GetHeartShot() ? BodyPart.heart : levels.GetLungsShot() ? BodyPart.lungs : BodyPart.head;
            if (zones.FirstOrDefault(z => z.bodyPart == part)?.GetComponent<Farscope.Engine.Physics.Collider>() is { } vital) return vital.bounds.center;
        }
        // The trunk is the body zone that holds the heart; when something stands in front of its centre
        // (the prey it runs at), the newcomer aims at the part of the body that shows.
        var trunk = heart?.transform.parent?.sceneObject.GetComponent<Farscope.Engine.Physics.Collider>();
        if (trunk == null) return p.GetAnimalPivot()?.position ?? p.transform.position;
        var b = trunk.bounds;
        var up = Vector3.UnitY * b.extents.Y * 0.6f;
        var along = b.extents.X > b.extents.Z ? Vector3.UnitX * b.extents.X * 0.6f : Vector3.UnitZ * b.extents.Z * 0.6f;
        Vector3[] spots = [b.center, b.center + up, b.center + along, b.center - along, b.center + up + along, b.center + up - along];
        return spots.FirstOrDefault(s => InSight(p, s), b.center);
    }

    // The smaller side of the trunk's box on the screen: how far off the aim may be and still hit.
    private float TrunkSize(PredatorAi p)
    {
        var trunk = p.GetComponentsInChildren<LocationDamage>().FirstOrDefault(z => z.bodyPart == BodyPart.heart)?.transform.parent?.sceneObject.GetComponent<Farscope.Engine.Physics.Collider>();
        if (trunk == null || gun.fpsCam is not { } camera) return 0f;
        var b = trunk.bounds;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int k = 0; k < 8; k++)
        {
            var s = camera.WorldToScreenPoint(new Vector3((k & 1) == 0 ? b.min.X : b.max.X, (k & 2) == 0 ? b.min.Y : b.max.Y, (k & 4) == 0 ? b.min.Z : b.max.Z));
            min = Vector2.Min(min, new Vector2(s.X, s.Y));
            max = Vector2.Max(max, new Vector2(s.X, s.Y));
        }
        return MathF.Min(max.X - min.X, max.Y - min.Y);
    }

    // Whether the first thing a shot towards the point meets is this animal.
    private bool InSight(PredatorAi p, Vector3 point)
    {
        var eye = gun.fpsCam!.transform.position;
        var ray = new Farscope.Engine.Physics.Ray(eye, Vector3.Normalize(point - eye));
        return Farscope.Engine.Physics.Physics.Raycast(ray, out var hit, 5000f)
            && hit.collider.GetComponentInParent<PredatorAi>() == p;
    }

    private string FirstHit()
    {
        var ray = gun.fpsCam!.ScreenPointToRay(gun.rayHitPoint);
        return Farscope.Engine.Physics.Physics.Raycast(ray, out var h, 5000f) ? $"{h.collider.name}/{h.collider.sceneObject.layer}@{h.distance:F0}" : "none";
    }

    private ScreenBox? Box(PredatorAi p) => gun.fpsCam is { } camera ? ScreenBox.Of(camera, p) : null;

    private float Gaussian()
    {
        double u = 1.0 - random.NextDouble(), v = random.NextDouble();
        return (float)Math.Clamp(Math.Sqrt(-2.0 * Math.Log(u)) * Math.Cos(2.0 * Math.PI * v), -3.0, 3.0);
    }

    // The host's pointer helpers take reference-screen points.
    private Vector2 ToReference(Vector2 p) => p * new Vector2(1920f / screen.X, 1080f / screen.Y);

    private void Press(Vector2 p)
    {
        var r = ToReference(p);
        g.host.Press(r.X, r.Y);
    }

    private void MoveTo(Vector2 p)
    {
        var r = ToReference(p);
        g.host.MoveTo(r.X, r.Y);
    }

    private void Release(bool counts = true)
    {
        bool fires = gun.isDragging;
        if (fires && target != null)
            log.Add($"{now:F1}s shot at {target.name} ({target.actions}), {Box(target)?.height:F0} px tall at {gun.fpsCam?.fieldOfView:F0} degrees, cross-hair {gun.rayHitPoint} for {lastAim + error}, first met {FirstHit()}, health {target.GetComponent<AnimalDamage>()?.animalHealth}");
        held = false;
        g.host.Release();
        if (!counts || !fires) return;
        shots++;
        lastShotAt = now;
    }
}
