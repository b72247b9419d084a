using Farscope.Content;
using Farscope.Creatures;
using Farscope.Engine.Scenes;
using Farscope.Weapon;

namespace Farscope.DevScenes.Trials;

/// <summary>
/// I switches the trial's view to infrared and back, as the level controller does: the player's view
/// greys and draws the animals as heat, and every predator puts on its infrared material (its normal
/// one again when off).
/// </summary>
public sealed class TrialInfraredKey : Behaviour
{
    public const string Key = "i";

    public IInfraredView? view;
    public TrialDirector? director;

    public override void Update()
    {
        if (!runningEngine.input.GetKeyDown(Key) || view == null) return;
        Switch(!view.isOn);
    }

    public void Switch(bool on)
    {
        if (view == null) return;
        if (on) view.InfraredOn(); else view.InfraredOff();
        foreach (var predator in FindObjectsByType<PredatorAi>(includeInactive: true))
            if (on) predator.InfraredMaterial(); else predator.OriginalMaterial();
        director?.Note(on ? "infrared on" : "infrared off");
    }
}
