using Farscope.Engine.Scenes;

namespace Farscope.Play;

/// <summary>
/// One level's group in a game-play scene: its objects (switched off until chosen), its predators in
/// number order, the player's spawn, and the numbers and look limits the level plays by.
/// </summary>
public sealed class LevelData
{
    public string levelNo = "";
    /// <summary>The group's root; switched on when the level is chosen.</summary>
    public SceneObject? levels;
    /// <summary>Where the intro camera flies, one per predator, in predator order.</summary>
    public Transform[] focusPoint = [];
    /// <summary>The level's predators; the index is the predator's number everywhere in the game.</summary>
    public Transform[] predatorTransform = [];
    public Transform? playerTransform;
    /// <summary>The limits of the player's yaw, in degrees.</summary>
    public float minCameraAngle = -60f, maxCameraAngle = 60f;
    public int totalPredators = 1, killRequired = 1;
    public Selected_Mode selectMode = Selected_Mode.preyChase;
    /// <summary>A second root switched on with the group.</summary>
    public SceneObject? staticObject;
    /// <summary>The gun's widest field of view when zoomed out.</summary>
    public float maxFieldOfView = 30f;
    /// <summary>Switched off when play starts.</summary>
    public SceneObject[] hideObjects = [];
}
