namespace Farscope.Play;

// Switching to another window mid-hunt: the Escape pause, and quiet until the player resumes.
public sealed partial class GameManager
{
    /// <summary>Set while this level holds the scene's sound for a focus pause.</summary>
    public bool silencedByFocus { get; private set; }

    /// <summary>
    /// Losing the focus pauses a hunt the way Escape does (no advert) and holds every sound; the player's
    /// sound and music switches are left alone. Getting the focus back leaves the pause card up.
    /// </summary>
    public override void OnApplicationFocus(bool hasFocus)
    {
        if (hasFocus || !Pause()) return;
        runningEngine.audio.paused = true;
        silencedByFocus = true;
    }

    // Any way back to the hunt ends it: Resume, Escape, or a card that hands back to play.
    private void ReleaseFocusSilence()
    {
        if (!silencedByFocus) return;
        silencedByFocus = false;
        if (engine != null) engine.audio.paused = false;
    }

    // Leaving the level from the pause card (home, restart) must not carry the silence into the next scene.
    public override void OnDestroy()
    {
        ReleaseFocusSilence();
        base.OnDestroy();
    }
}
