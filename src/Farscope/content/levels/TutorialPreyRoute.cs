using System.Numerics;
using Farscope.Content.Creatures;
using Farscope.Content.Landscapes;
using Farscope.Creatures;
using Farscope.Engine.Animation;
using Farscope.Engine.Rendering;
using Farscope.Frontend;
using Farscope.Play;

namespace Farscope.Content.Levels;

/// <summary>
/// The first-run tutorial's goat ambles along a short route while its coyote closes in; heading for the
/// route's fourth point is the moment the tutorial stops them both and asks the player to tap.
/// </summary>
public static class TutorialPreyRoute
{
    /// <summary>
    /// Each stop of the amble, in metres along and across the goat's facing. The first three lead it round the
    /// near side of the hunting ground, away from the coyote coming in behind, and draw the coyote across the
    /// middle of the player's view, so it stops there, in sight and in the aim, when the tap is asked for.
    /// </summary>
    private static readonly Vector2[] route = [new(6f, 3.8f), new(0f, 7.8f), new(-3.8f, 5.8f), new(-4f, -3.2f), new(3f, -4.2f)];

    /// <summary>
    /// Sets the tutorial level's prey walking, and has it and its coyote wait out of the scene until the
    /// objectives' button lets them in, so the hunt never starts behind the card the player is still reading.
    /// Nothing when the level has no predator with a prey.
    /// </summary>
    public static MenuNavigationManager? Add(LevelData tutorial, Terrain terrain)
    {
        if (tutorial.predatorTransform.FirstOrDefault() is not { } coyote || coyote.sceneObject.GetComponent<PredatorAi>()?.prey is not { } goat) return null;
        var ahead = Vector3.Transform(Vector3.UnitZ, goat.rotation);
        var forward = Vector2.Normalize(new Vector2(ahead.X, ahead.Z));
        var side = new Vector2(-forward.Y, forward.X);
        var start = new Vector2(goat.position.X, goat.position.Z);
        var points = route.Select(p => LandscapeBuilder.OnGround(terrain, start + forward * p.X + side * p.Y));
        var path = LiveAnimals.Path(goat.name + " Walk", points);
        path.SetParent(goat.parent, true);
        // The route is the goat's only way: when the chase sets it running, it runs the route, not an escape.
        if (goat.sceneObject.GetComponent<PreyAi>() is { } prey) { prey.runPoints = []; prey.runningTowards = null; }
        coyote.sceneObject.SetActive(false);
        goat.sceneObject.SetActive(false);
        return goat.sceneObject.AddComponent<MenuNavigationManager>(m =>
        {
            m.animator = goat.sceneObject.GetComponent<Animator>();
            m.points = path.children.ToList();
        });
    }
}
