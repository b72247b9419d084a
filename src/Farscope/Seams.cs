using GameEngine = Farscope.Engine.Engine;

namespace Farscope;

/// <summary>
/// The one way a class finds a collaborator of its scene: the seam (a role interface, or a manager
/// class) that the collaborator registered in the running engine's table. A class names what it finds
/// in a property at its top, so its edges show there.
///
/// Things to be aware of:
/// - A seam is found at the moment it is needed: a trial scene or a test may stand in for the level
///   controller, and a seam leaves with its scene.
/// - <see cref="InScene{T}"/> searches the scene instead: the one scene search of the rooms, for
///   the collaborators that register nowhere and that the game finds in the scene (the scene's sound
///   list, the gun's bullet-time camera and zoom holder, the advert partners).
/// </summary>
public static class Seams
{
    /// <summary>The collaborator registered as <typeparamref name="T"/> in the engine running on this thread, or null.</summary>
    public static T? Find<T>() where T : class => GameEngine.CurrentOrNull?.singletons.Get<T>();

    /// <summary>The first object of <paramref name="engine"/>'s scenes that is a <typeparamref name="T"/>, or null.</summary>
    public static T? InScene<T>(GameEngine engine, bool includeInactive = false) where T : class => engine.FindFirstObjectByType<T>(includeInactive);
}
