using System.Numerics;
using Farscope.Creatures;
using Farscope.Engine.Scenes;
using Farscope.Play;
using Farscope.Tests.Play;
using Farscope.Weapon;

namespace Farscope.Tests.Weapon;

/// <summary>The bullet camera as the gun sees it: it writes down each hand-over and keeps the hit to apply later.</summary>
internal sealed class StubBulletTime : Behaviour, IBulletTime
{
    public bool accepts = true;
    public readonly List<(Transform target, Vector3 hitPoint)> handed = new();
    public Action? pendingHit;

    public bool StartBulletTime(Transform target, Vector3 hitPoint, Action applyHit)
    {
        if (!accepts) return false;
        handed.Add((target, hitPoint));
        pendingHit = applyHit;
        return true;
    }
}

/// <summary>
/// The player field with the real weapon rig in the player's hands, a coyote standing 25 m ahead that
/// does nothing until shot, and a stand-in bullet camera. The gun is ready when the field returns.
/// </summary>
internal sealed class GunField
{
    public static readonly Vector3 CoyoteAt = new(0, 0, 25);

    public readonly PlayerField f;
    public readonly PredatorAi coyote;
    public readonly StubBulletTime bulletTime;

    public GunField(Action<PlayerField>? setUp = null)
    {
        PredatorAi? made = null;
        StubBulletTime? stub = null;
        f = new PlayerField(p =>
        {
            made = p.Predator(CoyoteAt);
            stub = new SceneObject("Bullet Time").AddComponent<StubBulletTime>();
            setUp?.Invoke(p);
        });
        coyote = made!;
        bulletTime = stub!;
        // The rig's own bullet camera stands aside: the stand-in says what was handed over.
        foreach (var gun in f.rig.weapons.guns) gun.bulletTimeController = bulletTime;
        f.rig.manager.SetPlayerMode(PlayerMode._static);
        f.game.StepFrames(2);
    }

    public WeaponSwitching holder => f.rig.holder;
    public Gun1 gun => holder.gun!;
    public AnimalDamage health => coyote.GetComponent<AnimalDamage>()!;
    public Farscope.Engine.Rendering.Camera view => f.rig.view;

    /// <summary>Where the coyote's body is on the screen now (window pixels).</summary>
    public Vector2 CoyoteOnScreen()
    {
        var at = view.WorldToScreenPoint(coyote.GetAnimalPivot()!.position);
        return new Vector2(at.X, at.Y);
    }

    /// <summary>The player's aim press at a window point, held for <paramref name="holdFrames"/>, then released.</summary>
    public GunField PressAndRelease(Vector2 screen, int holdFrames = 30)
    {
        var app = f.game.engine.application;
        var reference = new Vector2(screen.X * 1920f / app.screenWidth, screen.Y * 1080f / app.screenHeight);
        f.game.Press(reference.X, reference.Y);
        f.game.StepFrames(holdFrames);
        f.game.Release();
        return this;
    }

    /// <summary>Puts the cross-hair on a point and fires there at once, as a release would.</summary>
    public GunField FireAt(Vector2 screen)
    {
        gun.SetScopePosition(screen.X, screen.Y, 0);
        holder.FireGun();
        // The shot leaves at the end of the next frame, its flash on the one after.
        f.game.StepFrames(2);
        return this;
    }

    public void WaitForGap() => f.game.StepUntil(() => holder.IsReloadingGun() && !gun.isReloading, 600);
}
