using System.Numerics;
using Farscope.Creatures;
using Farscope.Engine.Input;
using Farscope.Play;
using Farscope.Progress;
using Farscope.Tests.Play;
using Farscope.Tests.Play.Levels;
using Farscope.Weapon;

namespace Farscope.Tests.Weapon;

/// <summary>The game played with the pad: the right stick looks, the left trigger aims and its release fires, the stick carries the cross-hair.</summary>
public class PadPlayTests
{
    [Fact]
    public void The_right_stick_turns_the_standing_view_outside_its_dead_zone_faster_the_longer_it_is_held()
    {
        var f = new PlayerField();
        f.rig.manager.SetPlayerMode(PlayerMode._static);
        f.rig.holder.gun!.nextTimeToFire = float.MaxValue;
        var look = f.rig.look;
        float Turned(float x, float y, int frames)
        {
            float before = look.yRotation, pitch = look.xRotation;
            f.game.host.Send(InputEvent.Pad(PadAxis.RightX, x));
            f.game.host.Send(InputEvent.Pad(PadAxis.RightY, y));
            f.game.StepFrames(frames);
            return look.yRotation - before + (look.xRotation - pitch) * 1000f;
        }

        Assert.Equal(0f, Turned(0.15f, -0.1f, 30));  // resting noise
        float slow = Turned(0.5f, 0, 20);
        Assert.InRange(slow, 0.5f, 10f);
        float first = Turned(1f, 0, 10), later = Turned(1f, 0, 10);
        Assert.True(first > slow / 2 && later > first * 1.3f, $"no acceleration: {first} then {later}");
        Turned(0, 0, 1);
        // Down looks down, as a drag downwards does.
        Assert.True(Turned(0, 1f, 10) > 0);
    }

    [Fact]
    public void The_hunts_controls_reminder_names_the_keys_as_rebound_and_the_pads_buttons_while_the_pad_is_in_use()
    {
        var f = new PlayerField();
        var hint = f.game.FindFirst<ControlsHint>()!.label!;
        f.game.StepFrames();
        Assert.Contains("R reload", hint.text);
        Assert.True(f.game.engine.input.actions.Rebind(InputAction.Reload, 0, "t").done);
        f.game.StepFrames();
        Assert.Contains("T reload", hint.text);
        f.game.host.Send(InputEvent.PadPress(PadButton.A));
        f.game.StepFrames();
        Assert.Equal(ControlsHint.PadText, hint.text);
    }

    [Theory]
    [InlineData(ModeSelected.predatorAttack, 0)]   // a coyote that comes for the player
    [InlineData(ModeSelected.stampedeHunting, 0)]  // three coyotes, two to kill
    public void A_level_is_won_with_the_left_trigger_held_the_right_stick_on_the_predator_and_the_trigger_let_go(ModeSelected mode, int index)
    {
        var g = new LevelGame(mode, index);
        var gun = g.host.FindFirst<WeaponSwitching>(includeInactive: true)!.gun!;
        int needed = g.setUp.Kill_Required(), shots = 0;
        bool won = g.RunUntil(() =>
        {
            if (g.won) return true;
            if (g.game.totalKill >= needed) return false;
            var target = g.predators.FirstOrDefault(p => !p.isDead && !p.isEscape && OnScreen(g, gun, p) != null);
            if (target == null || !gun.IsReloading() || gun.isReloading) return false;
            AimAndFire(g, gun, target);
            shots++;
            return g.won;
        }, 60);
        if (!won) Assert.Fail($"not won after {shots} pad shots: {g.game.totalKill} of {needed} kills");
        Assert.True(g.host.engine.input.padActive);
    }

    // The trigger raises the gun with the cross-hair in the middle; the stick pushes it aside, then steers it
    // onto the predator as a thumb would (harder when far, gently when near); letting the trigger go fires.
    private static void AimAndFire(LevelGame g, Gun1 gun, PredatorAi target)
    {
        g.host.host.Send(InputEvent.Pad(PadAxis.LeftTrigger, 1f));
        g.host.StepFrames();
        // First off the predator (the automatic view holds it in the middle), to show the stick carries the cross-hair.
        float start = gun.targetPosition.X;
        g.host.host.Send(InputEvent.Pad(PadAxis.RightX, 1f));
        g.host.StepFrames(15);
        Assert.True(gun.targetPosition.X > start + 100, $"the stick left the cross-hair at {gun.targetPosition} (from x {start})");
        for (int frame = 0; frame < 120; frame++)
        {
            if (OnScreen(g, gun, target) is not { } at) break;
            var off = at - gun.targetPosition;
            var stick = off.Length() < 1.5f ? Vector2.Zero
                : Vector2.Normalize(off) * (InputState.StickDeadZone + (1 - InputState.StickDeadZone) * MathF.Sqrt(Math.Min(1f, off.Length() / 60f)));
            g.host.host.Send(InputEvent.Pad(PadAxis.RightX, stick.X));
            g.host.host.Send(InputEvent.Pad(PadAxis.RightY, stick.Y));
            g.host.StepFrames();
            if (frame > 30 && Vector2.Distance(gun.rayHitPoint, at) < 3f) break;
        }
        g.host.host.Send(InputEvent.Pad(PadAxis.RightX, 0));
        g.host.host.Send(InputEvent.Pad(PadAxis.RightY, 0));
        g.host.host.Send(InputEvent.Pad(PadAxis.LeftTrigger, 0));
        g.host.StepFrames(2);
    }

    private static Vector2? OnScreen(LevelGame g, Gun1 gun, PredatorAi predator)
    {
        var view = gun.fpsCam;
        if (view is not { isActiveAndEnabled: true }) return null;
        var at = view.WorldToScreenPoint(predator.GetAnimalPivot()!.position);
        var app = g.host.engine.application;
        return at.Z > 1f && at.X is > 20 and < 1900 && at.Y > 20 && at.Y < app.screenHeight - 20 ? new Vector2(at.X, at.Y) : null;
    }
}
