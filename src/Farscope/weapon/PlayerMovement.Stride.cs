namespace Farscope.Weapon;

public sealed partial class PlayerMovement
{
    private const string WalkSound = "playerWalkSound", RunSound = "playerRunSound";
    private bool walkSounding, runSounding;

    // The gun's walk and run poses and the footsteps follow the keys; standing still ends both.
    private void Stride(float move, bool run)
    {
        bool walk = move != 0f && !run;
        isRunning = run;
        animator?.SetBool("Run", run);
        animator?.SetBool("Walk", walk);
        Sound(RunSound, run, ref runSounding);
        Sound(WalkSound, walk, ref walkSounding);
    }

    private void Sound(string name, bool on, ref bool playing)
    {
        if (on == playing) return;
        playing = on;
        if (on) audioManager?.Play(name);
        else audioManager?.Stop(name);
    }
}
