using Farscope.Engine.Scenes;
using Farscope.Presentation;

namespace Farscope.Frontend;

/// <summary>The start-up screens' music: "splashMusic" from the scene's sound player as soon as it runs.</summary>
public sealed class SplashConfig : Behaviour
{
    public const string SplashMusic = "splashMusic";

    public AudioManager? AudioManager;

    public override void Start() => AudioManager?.Play(SplashMusic);
}
