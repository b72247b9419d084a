using System.Numerics;
using Farscope.Content.BulletTime;
using Farscope.Engine.Rendering;
using Farscope.Engine.Rendering.CameraRig;
using Farscope.Progress;
using Farscope.Weapon.BulletTime;

namespace Farscope.Tests.Weapon;

/// <summary>The last kill's cinematic: the bullet camera, the slow camera round the target, and the view handed back.</summary>
public class BulletTimeTests
{
    [Fact]
    public void A_last_kill_rides_the_bullet_then_circles_the_target_slowly_and_hands_the_view_back_in_real_time()
    {
        var f = new BulletTimeField();
        var time = f.game.engine.time;
        Assert.False(f.brainObject.activeSelf);

        Assert.True(f.Shoot());
        // The bullet camera: the cinematic camera is on, the player's rig and panels are off, time runs at 1.
        var bullet = f.bullet!;
        Assert.True(f.brainObject.activeSelf);
        Assert.False(f.rig.root.activeSelf);
        Assert.False(f.canvas.activeSelf);
        Assert.True(f.rig.look.lockRotation);
        Assert.Same(bullet.transform, f.controller.trackInstance!.transform.parent);
        float start = Vector3.Distance(bullet.transform.position, f.hitPoint);
        Assert.Equal(BulletTimeTracks.BulletSpeed * f.controller.trackInstance.PathLength / start, f.controller.dollyInstance!.cart!.speed, 3);
        f.game.StepFrames(10);
        Assert.Equal(1f, time.timeScale);
        Assert.Same(Camera.main, f.brainObject.GetComponent<Camera>());
        Assert.True(Vector3.Distance(Camera.main!.transform.position, bullet.transform.position) is > 0.3f and < 3f, $"{Camera.main!.transform.position} {bullet.transform.position} {f.controller.dollyInstance!.transform.position} {f.controller.dollyInstance.virtualCamera?.transform.position}");

        // The target camera: a path round the animal, slow time, and the hit not yet in.
        f.game.StepUntil(() => f.controller.isLastCameraActive, maxFrames: 200);
        double changedAt = time.realtimeSinceStartup;
        // Seen at the end of the frame: the bullet may have moved on by a frame's flight after the check.
        float step = BulletTimeTracks.BulletSpeed / 60f;
        Assert.InRange(Vector3.Distance(bullet.transform.position, f.hitPoint), BulletTimeTracks.DistanceToChangeCamera - 2 * step, BulletTimeTracks.DistanceToChangeCamera);
        Assert.Equal(BulletTimeTracks.SlowTimeScale, time.timeScale);
        Assert.Null(f.controller.trackInstance!.transform.parent);
        Assert.Equal(f.target.position, f.controller.trackInstance.transform.position);
        Assert.Equal(0, f.hits);

        // Impact, in slow time, within reach of the hit point; once.
        f.game.StepUntil(() => f.hits > 0, maxFrames: 200);
        Assert.Equal(BulletTimeTracks.SlowTimeScale, f.hitMoments[0].timeScale);
        Assert.InRange(f.hitMoments[0].bulletToTarget, 0f, Bullet.ArrivalDistance);

        // The return, after the real-time pause the slow time scale does not stretch.
        f.game.StepUntil(() => !f.controller.isRunning, maxFrames: 400);
        Assert.Equal(BulletTimeTracks.FinishingCameraDuration, time.realtimeSinceStartup - changedAt, 1);
        f.game.StepFrames(2);
        Assert.Equal(1, f.hits);
        Assert.Equal(1f, time.timeScale);
        Assert.False(f.brainObject.activeSelf);
        Assert.True(f.rig.root.activeSelf);
        Assert.True(f.canvas.activeSelf);
        Assert.Same(f.rig.view, Camera.main);
        Assert.Null(f.bullet);
        Assert.DoesNotContain(f.game.engine.FindObjectsByType<CameraPath>(), p => p.transform.parent == null);
        Assert.Empty(f.game.engine.FindObjectsByType<CameraCartController>());
    }

    [Theory]
    // Blocked flight rides (none: every ride is free)
    [InlineData("left", new[] { "Chase Ride", "Right Ride" })]
    [InlineData("none", new[] { "Left Ride", "Chase Ride", "Right Ride" })]
    public void A_flight_ride_whose_box_meets_an_obstacle_is_never_chosen(string blocked, string[] free)
    {
        // A post just left of the flight line, halfway, at the height the left ride passes.
        var f = blocked == "left" ? new BulletTimeField(obstacles: (new Vector3(-0.75f, 1.7f, 20f), new Vector3(0.3f, 0.3f, 0.3f))) : new BulletTimeField();
        var bullet = Launched(f);
        f.controller.targetPosition = f.hitPoint; // the sweep runs from the bullet to the shot's target point
        var chosen = new HashSet<string>();
        for (int i = 0; i < 40; i++)
            chosen.Add(f.controller.SelectTrackingSetup(bullet.transform, f.controller.bulletTackingSetup, bullet.transform.rotation)!.avaliableTrack!.name);
        Assert.True(free.Order().SequenceEqual(chosen.Order()), string.Join(',', chosen));
    }

    [Fact]
    public void With_every_flight_ride_blocked_there_is_no_cinematic_but_the_bullet_still_strikes_once_and_stays()
    {
        var f = new BulletTimeField(obstacles: (new Vector3(0, 1.5f, 20f), new Vector3(6f, 4f, 0.5f)));
        Assert.True(f.Shoot());
        Assert.False(f.controller.isRunning);
        Assert.False(f.brainObject.activeSelf);
        Assert.True(f.rig.root.activeSelf);

        f.game.StepUntil(() => f.hits > 0, maxFrames: 200);
        f.game.StepRealSeconds(5);
        Assert.Equal((1, 1f), (f.hits, f.game.engine.time.timeScale));
        Assert.NotNull(f.bullet);
        Assert.True(f.canvas.activeSelf);
    }

    [Theory]
    // Trees round the target (offsets from it, in threes); the arcs left free (none: the fallback)
    [InlineData(new[] { -4f, 0.9f, 0f }, new[] { "Head-on Arc", "High Arc" })]
    [InlineData(new[] { 0f, 0.9f, 3f, -3f, 0.9f, 0f }, new[] { "High Arc" })]
    [InlineData(new[] { 0f, 0.9f, 3f, -3f, 0.9f, 0f, 0f, 3f, 2f }, new string[0])]
    [InlineData(new float[0], new[] { "Head-on Arc", "Left Arc", "Right Arc", "High Arc" })]
    public void A_target_arc_whose_box_overlaps_a_tree_is_never_chosen_and_with_none_free_time_stays_and_the_view_still_returns(float[] trees, string[] free)
    {
        var obstacles = trees.Chunk(3).Select(t => (BulletTimeField.TargetAt + new Vector3(t[0], t[1], t[2]), new Vector3(0.5f, 2f, 0.5f))).ToArray(); // two metres tall: under the high arc unless lifted
        var f = new BulletTimeField(obstacles: obstacles);
        var bullet = Launched(f);
        var chosen = new HashSet<string>();
        for (int i = 0; i < 40; i++)
            if (f.controller.SelectTrackingSetup(f.target, f.controller.enemyTrackingSetup, Quaternion.Identity) is { } option) chosen.Add(option.avaliableTrack!.name);
        Assert.Equal(free.Order(), chosen.Order());
        Destroy(f, bullet);

        Assert.True(f.Shoot());
        f.game.StepUntil(() => f.controller.isLastCameraActive, maxFrames: 200);
        Assert.Equal(free.Length == 0 ? 1f : BulletTimeTracks.SlowTimeScale, f.game.engine.time.timeScale);
        f.game.StepRealSeconds(BulletTimeTracks.FinishingCameraDuration + 0.1);
        Assert.Equal((1, 1f, true, true), (f.hits, f.game.engine.time.timeScale, f.rig.root.activeSelf, f.canvas.activeSelf));
    }

    [Theory]
    // Which bound sits at the shot's length (plus the offset): both are exclusive.
    [InlineData(true, 0f, false)]
    [InlineData(true, -0.01f, true)]
    [InlineData(false, 0f, false)]
    [InlineData(false, 0.01f, true)]
    public void A_shot_as_long_as_a_rides_bound_does_not_use_it(bool minBound, float offset, bool runs)
    {
        var f = new BulletTimeField();
        var bullet = Launched(f);
        float d = Vector3.Distance(bullet.transform.position, f.hitPoint);
        foreach (var option in f.controller.bulletTackingSetup) (option.minDistance, option.maxDistance) = minBound ? (d + offset, 500f) : (0f, d + offset);
        f.controller.StartSequence(bullet, f.hitPoint);
        Assert.Equal(runs, f.controller.isRunning);
        Assert.Equal(runs, f.brainObject.activeSelf);
    }

    [Theory]
    [InlineData(ModeSelected.dinoEscape, true)]
    [InlineData(ModeSelected.dinoAttack, true)]
    [InlineData(ModeSelected.predatorAttack, false)]
    public void The_dinosaur_modes_circle_the_target_on_their_own_wider_arcs(ModeSelected mode, bool dino)
    {
        var f = new BulletTimeField(mode);
        var tracks = f.controller.enemyTrackingSetup.Select(s => s.avaliableTrack).ToArray();
        Assert.Equal(dino, tracks.SequenceEqual(f.controller.dinoTracks));
        Assert.All(tracks, t => Assert.Equal(dino, t!.name.StartsWith("Dino ", StringComparison.Ordinal)));
    }

    [Theory]
    // frame length in seconds, bullet speed, late: a long frame carries the bullet past the hit point; a slow
    // bullet is still short of it when the view returns, and the return puts the hit in
    [InlineData(0.25, 40f, false)]
    [InlineData(1 / 3.0, 90f, false)] // from 8 m short to 22 m past in one frame: the target camera still comes
    [InlineData(1 / 60.0, 2f, true)]
    public void The_hit_lands_exactly_once_even_when_a_frame_jumps_past_the_target_or_the_bullet_is_late(double frame, float speed, bool late)
    {
        var f = new BulletTimeField();
        f.controller.shootingForce = speed;
        bool viewBackAtHit = false;
        Assert.True(f.controller.StartBulletTime(f.target, f.hitPoint, () => { f.hits++; viewBackAtHit = f.rig.root.activeSelf; f.hitMoments.Add((Vector3.Distance(f.bullet!.transform.position, f.hitPoint), 0)); }));
        f.game.host.StepSeconds(30, frame);
        Assert.Equal(1, f.hits);
        Assert.False(f.controller.isRunning);
        Assert.Equal(late, viewBackAtHit);
        if (!late) Assert.InRange(f.hitMoments[0].bulletToTarget, 0f, speed * frame); // in the frame it passed
    }

    // A bullet put on the flight line as the controller would, without starting the sequence.
    private static Bullet Launched(BulletTimeField f)
    {
        var c = f.controller;
        var heading = Vector3.Normalize(f.hitPoint - BulletTimeField.Eye);
        var copy = f.game.engine.Instantiate(c.bulletTemplate!.sceneObject, BulletTimeField.Eye + heading, Engine.Scenes.MathUtil.LookRotation(heading, Vector3.UnitY));
        copy.SetActive(true);
        var bullet = copy.GetComponent<Bullet>()!;
        bullet.Launch(0f, f.target, f.hitPoint);
        return bullet;
    }

    private static void Destroy(BulletTimeField f, Bullet bullet)
    {
        f.game.engine.Destroy(bullet.sceneObject);
        f.controller.ResetVariables();
        f.game.StepFrames(1);
    }
}
