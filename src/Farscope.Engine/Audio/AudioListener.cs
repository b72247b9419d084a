using Farscope.Engine.Scenes;

namespace Farscope.Engine.Audio;

/// <summary>Where the ears are (on the player's camera); spatial sources fade with distance from the first active one.</summary>
public sealed class AudioListener : Behaviour
{
}
