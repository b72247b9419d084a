using Farscope.Engine.Scenes;

namespace Farscope.Content.Landscapes;

/// <summary>
/// Sits on a landscape scene's "Environment" object: the description it was built from and its ground
/// (heights, colours with the shade baked in, water levels), for whatever lays levels on it later.
/// </summary>
public sealed class LandscapePlace : Behaviour
{
    public LandscapeDescription? description;
    public LandscapeGround? ground;
}
