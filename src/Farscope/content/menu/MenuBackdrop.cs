using System.Numerics;
using Farscope.Content.Creatures;
using Farscope.Content.Landscapes;
using Farscope.Creatures;
using Farscope.Engine.Animation;
using Farscope.Engine.Navigation;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Frontend;
using Color = Farscope.Engine.UI.Color;

namespace Farscope.Content.Menu;

/// <summary>What stands behind the menus: the live landscape with its sweeping camera and wanderers, and the still picture for low-end devices.</summary>
public sealed record MenuBackdropParts(SceneObject environment, SceneObject cameraMovement, Camera view, MenuNavigationManager[] walkers, SceneObject backGroundImage);

/// <summary>
/// The meadow under the menu: the cut scene's sweep over it, a few animals walking loops round the
/// sweep's focus and one grazing on the spot, and a painted picture of the place for machines that
/// cannot draw it live.
/// </summary>
public static class MenuBackdrop
{
    public static LandscapeDescription place => LandscapeTable.Meadow;

    // Who wanders where: a kind and its loop, in metres east and north of the sweep's focus.
    private static readonly (Prey_Animal_Type kind, Vector2[] loop)[] wanderers =
    [
        (Prey_Animal_Type.deer, [new(-10, -6), new(-4, -10), new(3, -8), new(-2, -3)]),
        (Prey_Animal_Type.deer, [new(6, 8), new(12, 4), new(9, -2), new(4, 3)]),
        (Prey_Animal_Type.rabbit, [new(-6, 5), new(-2, 8), new(1, 6), new(-3, 3)]),
    ];
    private static readonly Vector2 grazer = new(-7, 1);

    public static MenuBackdropParts Build(Farscope.Engine.Engine engine, Canvas backCanvas)
    {
        var landscape = LandscapeBuilder.Build(engine, place, new LandscapeOptions(cutScene: true, ambience: false));
        var focus = place.sweep.focus;
        Vector3 At(Vector2 offset) => LandscapeBuilder.OnGround(landscape.terrain, focus + offset);
        var walkers = wanderers.Select((w, i) => Wanderer(w.kind, w.loop.Select(At).ToList(), landscape.environment.transform, i)).ToArray();
        var idle = CreatureFactory.Build(Prey_Animal_Type.buffalo, At(grazer), 130f);
        idle.transform.SetParent(landscape.environment.transform, true);
        idle.AddComponent<MenuIdleManager>(m => m.animator = idle.GetComponent<Animator>());

        var still = UiFactory.Image("Back Ground Image", backCanvas, r => r.Stretch(), i =>
        {
            i.sprite = Content.LevelUi.LevelPictures.ForPicture(1);
            i.color = Color.white;
            i.raycastTarget = false;
        });
        still.sceneObject.SetActive(false);
        var cart = landscape.sweep ?? throw new InvalidOperationException("The menu's landscape built no camera sweep.");
        var view = landscape.sweepView ?? throw new InvalidOperationException("The menu's landscape built no sweep camera.");
        // Off until the menu wakes: a low-end machine never turns the live backdrop on.
        landscape.environment.SetActive(false);
        cart.sceneObject.SetActive(false);
        return new MenuBackdropParts(landscape.environment, cart.sceneObject, view, walkers, still.sceneObject);
    }

    private static MenuNavigationManager Wanderer(Prey_Animal_Type kind, List<Vector3> loop, Transform parent, int number)
    {
        var animal = CreatureFactory.Build(kind, loop[0], 0f);
        animal.name = $"Wandering {kind} {number + 1}";
        animal.transform.SetParent(parent, true);
        animal.AddComponent<NavAgent>(a => { a.speed = 1.4f; a.acceleration = 8f; a.angularSpeed = 240f; });
        var route = LiveAnimals.Path(animal.name + " Route", loop);
        route.SetParent(parent, true);
        var animator = animal.GetComponent<Animator>();
        animator?.SetBool("Idle", false);
        return animal.AddComponent<MenuNavigationManager>(m =>
        {
            m.animationToPlay = "Walk";
            m.animator = animator;
            m.points = route.children.ToList();
            m.destPoint = 1;
        });
    }
}
