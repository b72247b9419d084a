using Farscope.Content;
using Farscope.DevScenes.DevTools;
using Farscope.Creatures;
using Farscope.Engine.Scenes;

namespace Farscope.DevScenes.Trials;

/// <summary>
/// The trial's rifle: Space puts a heart shot into the living predator nearest the middle of its view (B and H
/// are the developer keys of every game-play scene), and the view follows the predator last shot at
/// while it lives, so its charge or its fall stays in sight. Shots go through the shot resolution, the
/// hit zones and the animals' health like the gun's will.
/// </summary>
public sealed class TrialRifle : Behaviour
{
    public TrialDirector? director;
    public PredatorAi? followed;

    public override void Update()
    {
        if (runningEngine.input.GetKeyDown("Space")) Shoot(BodyPart.heart);
    }

    public override void LateUpdate()
    {
        if (followed == null || !followed.sceneObject.activeInHierarchy || runningEngine.input.pointerIsHeld) return;
        var at = followed.GetAnimalPivot()?.position ?? followed.transform.position;
        transform.LookAt(at);
    }

    /// <summary>A shot into <paramref name="part"/> (other is the body) of the predator nearest the view centre.</summary>
    public void Shoot(BodyPart part)
    {
        var target = DevHitKeys.Aimed(transform, predatorsOnly: true);
        if (target?.predatorAi is not { } predator) return;
        bool alerts = !predator.NoAlert();
        float before = target.animalHealth;
        var shot = DevHitKeys.Shoot(part, transform, predatorsOnly: true);
        if (shot?.animal != target)
        {
            director?.Note("the shot missed");
            return;
        }
        followed = predator;
        string where = shot.Value.vitalPart == BodyPart.other ? "body" : shot.Value.vitalPart.ToString();
        director?.Note(target.isDead ? $"{predator.predator_Type} shot in the {where}"
            : alerts && target.animalHealth == before ? $"{predator.predator_Type} is alerted"
            : $"{predator.predator_Type} hit in the {where}: {target.animalHealth:0} left");
    }
}
