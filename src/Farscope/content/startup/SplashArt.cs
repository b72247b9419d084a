using System.Numerics;
using Farscope.Content.Sounds;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Frontend;
using Farscope.Presentation;
using Farscope.Progress;
using Color = Farscope.Engine.UI.Color;

namespace Farscope.Content.Startup;

/// <summary>
/// What the splash and the start-up loading screen share: the dark backdrop, the game's title and the
/// splash music. The splash gives way in its first frame once the machine is online, so the loading
/// screen carries the same title and music on.
/// </summary>
public static class SplashArt
{
    public const string GameTitle = "FARSCOPE", Tagline = "Hunt the predators before they reach the herd";
    public static readonly Vector4 Backdrop = new(0.05f, 0.07f, 0.06f, 1f);
    public static readonly Color TitleColour = new(0.92f, 0.86f, 0.62f);

    /// <summary>The title at <paramref name="height"/> (0 top, 1 bottom) of the screen, with the tagline under it when there is room.</summary>
    public static void Title(Canvas canvas, float height, bool tagline = true)
    {
        UiFactory.Text("Title", canvas, GameTitle, r => r.Place(new Vector2(0.5f, height), new Vector2(1400, 160)),
            t => { t.fontSize = 112; t.bold = true; t.alignment = TextAnchor.MiddleCenter; t.color = TitleColour; });
        if (tagline) UiFactory.Text("Tagline", canvas, Tagline, r => r.Place(new Vector2(0.5f, height + 0.08f), new Vector2(1400, 60)),
            t => { t.fontSize = 38; t.alignment = TextAnchor.MiddleCenter; t.color = new Color(0.7f, 0.76f, 0.72f); });
    }

    /// <summary>The scene's sound player with the splash music, and the behaviour that starts it.</summary>
    public static void Music(LevelsData levels)
    {
        var sounds = new SceneObject("Splash Sounds");
        var player = sounds.AddComponent<AudioManager>(m => { m.sounds = GameSounds.For([SplashConfig.SplashMusic]); m.levelsData = levels; });
        sounds.AddComponent<SplashConfig>(s => s.AudioManager = player);
    }
}
