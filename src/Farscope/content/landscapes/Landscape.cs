using Farscope.Content.Player;
using Farscope.Engine.Rendering;
using Farscope.Engine.Rendering.CameraRig;
using Farscope.Engine.Scenes;
using Farscope.Presentation;

namespace Farscope.Content.Landscapes;

/// <summary>What a landscape build leaves out or adds: the cut scene's sweeping camera instead of the player's stand, and the ambience a level may replace with its own sound list.</summary>
public sealed record LandscapeOptions(bool cutScene = false, bool ambience = true);

/// <summary>
/// What the landscape builder made, for the scene that builds on it: the "Environment" holder, the
/// terrain, the ambience's sound list (null when left out), and the player rig of a stand or the
/// sweeping camera's cart of a cut scene with the camera that looks through it.
/// </summary>
public sealed record Landscape(SceneObject environment, Terrain terrain, AudioManager? ambience, PlayerRig? rig, DollyCart? sweep, Camera? sweepView = null);
