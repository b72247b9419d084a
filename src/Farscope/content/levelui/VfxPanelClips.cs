using System.Numerics;
using Farscope.Engine.Animation;
using Farscope.Engine.Animation.Controller;
using Farscope.Engine.UI;
using Farscope.Creatures;
using Farscope.Presentation;

namespace Farscope.Content.LevelUi;

/// <summary>
/// The effects panel's controller: a trigger per effect ("Common", "Target", "Escape", "Complete",
/// "Failed") jumps from wherever the panel is to that effect's clip, which pops its part in, holds it and
/// lets it go. The kill clips call "Vfx_Sound" as the card lands; the complete and failed clips end by
/// calling "OnComplete_Vfx" and "OnFailed_Vfx".
///
/// Things to be aware of:
/// - A clip sets only what it names, so each one also holds every other part hidden: a kill card cut
///   short by the complete banner does not stay frozen on the screen.
/// - The complete clip holds its last frame; the scene changes under it.
/// </summary>
public static class VfxPanelClips
{
    public const string Idle = VFXManager.Idle;
    public const float KillSeconds = 3f, BodySeconds = 2.4f, EscapeSeconds = 1.8f, EndSeconds = 2.2f;

    private static readonly string[] parts =
        [KillPanelUi.TargetCard, KillPanelUi.ScoreStrip, VfxPanelUi.EscapeBanner, VfxPanelUi.CompleteBanner, VfxPanelUi.FailedBanner];

    public static AnimatorController Controller()
    {
        var c = new AnimatorController("Effects Panel");
        c.AddState(Idle, Clip(Idle, 1f, true, [], m => { }));
        var target = c.AddState(VFXManager.Target, Clip(VFXManager.Target, KillSeconds, false, [KillPanelUi.TargetCard, KillPanelUi.ScoreStrip], m =>
        {
            PopIn(m, KillPanelUi.TargetCard, KillPanelUi.TargetAt, 0f, KillSeconds, new Vector2(260, 0));
            PopIn(m, KillPanelUi.ScoreStrip, KillPanelUi.StripAt, 0.2f, KillSeconds, new Vector2(0, 60));
        }));
        var body = c.AddState(VFXManager.Common, Clip(VFXManager.Common, BodySeconds, false, [KillPanelUi.ScoreStrip],
            m => PopIn(m, KillPanelUi.ScoreStrip, KillPanelUi.BodyStripAt, 0f, BodySeconds, new Vector2(260, 0))));
        var escape = c.AddState(VFXManager.Escape, Clip(VFXManager.Escape, EscapeSeconds, false, [VfxPanelUi.EscapeBanner], m => Stamp(m, VfxPanelUi.EscapeBanner, EscapeSeconds, 1.35f)));
        var complete = c.AddState(VFXManager.Complete, Clip(VFXManager.Complete, EndSeconds, false, [VfxPanelUi.CompleteBanner], m => Stamp(m, VfxPanelUi.CompleteBanner, float.NaN, 0.5f)));
        var failed = c.AddState(VFXManager.Failed, Clip(VFXManager.Failed, EndSeconds, false, [VfxPanelUi.FailedBanner], m => Stamp(m, VfxPanelUi.FailedBanner, float.NaN, 1.6f)));
        target.clip!.AddEvent(nameof(VfxSound.Vfx_Sound), 0.05f);
        body.clip!.AddEvent(nameof(VfxSound.Vfx_Sound), 0.05f);
        complete.clip!.AddEvent(nameof(VfxEvents.OnComplete_Vfx), EndSeconds - 0.05f);
        failed.clip!.AddEvent(nameof(VfxEvents.OnFailed_Vfx), EndSeconds - 0.05f);
        foreach (var state in new[] { target, body, escape, complete, failed })
        {
            c.AddTrigger(state.name);
            c.AddAnyStateTransition(state.name, AnimatorCondition.If(state.name)).canTransitionToSelf = true;
        }
        foreach (var state in new[] { target, body, escape, failed })
            c.AddTransition(state.name, Idle).WithExitTime(1f);
        return c;
    }

    // Slides in from an offset while it grows, holds, and fades out over the last 0.3 s.
    private static void PopIn(UiMotion m, string part, Vector2 rest, float start, float length, Vector2 from)
    {
        float end = length - 0.3f;
        m.Fade(part, (start, 0f), (start + 0.15f, 1f), (end, 1f), (length, 0f));
        m.Scale(part, Ease.OutBack, (start, 0.7f), (start + 0.3f, 1f));
        m.Move(part, Ease.OutQuad, (start, rest + from), (start + 0.3f, rest), (end, rest), (length, rest + new Vector2(0, -24)));
    }

    // Lands from big (or small) like a stamp; stays when it has no end.
    private static void Stamp(UiMotion m, string part, float length, float startScale)
    {
        m.Scale(part, Ease.OutBack, (0f, startScale), (0.35f, 1f));
        if (float.IsNaN(length)) m.Fade(part, (0f, 0f), (0.2f, 1f));
        else m.Fade(part, (0f, 0f), (0.15f, 1f), (length - 0.3f, 1f), (length, 0f));
    }

    // Every clip holds the parts it does not show hidden.
    private static AnimationClip Clip(string name, float length, bool loop, string[] shown, Action<UiMotion> build) =>
        UiMotion.Clip(name, length, loop, m =>
        {
            build(m);
            foreach (var part in parts.Except(shown)) m.Fade(part, (0f, 0f));
        });
}
