/*
 * Sets up a screen with a title, the current sound's name and a counter, and one audio object that
 * works through the list. Register files Build in the scene registry under Name. Build gives the
 * same names to the AudioManager and the SoundGalleryPlayer, whose routine then plays them in
 * order and updates the two texts.
 */
using System.Numerics;
using Farscope.Content;
using Farscope.Content.Scenes;
using Farscope.Content.Sounds;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Presentation;

namespace Farscope.DevScenes.SoundGallery;

/// <summary>
/// "SoundGallery": plays every sound the game knows, one after another, through the game's own audio
/// manager, with the name on screen. For listening to the library and for recording it in a check.
/// </summary>
public static class SoundGalleryScene
{
    public const string Name = "SoundGallery";

    public static void Register(SceneRegistry registry) => registry.Add(Name, Build);

    public static void Build(Farscope.Engine.Engine engine)
    {
        ScreenCamera.Build(new Vector4(0.08f, 0.1f, 0.12f, 1f));

        var canvas = UiFactory.Canvas("Canvas");
        var title = UiFactory.Text("Title", canvas, "Sound gallery",
            r => r.Place(new Vector2(0.5f, 0.2f), new Vector2(1400, 90)),
            t => { t.fontSize = 64; t.bold = true; t.alignment = TextAnchor.MiddleCenter; });
        var current = UiFactory.Text("Now playing", canvas, "",
            r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(1600, 120)),
            t => { t.fontSize = 88; t.alignment = TextAnchor.MiddleCenter; t.color = new Color(1f, 0.85f, 0.45f); });
        var counter = UiFactory.Text("Counter", canvas, "",
            r => r.Place(new Vector2(0.5f, 0.68f), new Vector2(1000, 70)),
            t => { t.fontSize = 44; t.alignment = TextAnchor.MiddleCenter; t.color = new Color(0.8f, 0.85f, 0.9f); });
        _ = title;

        var names = SoundNames.all.ToArray();
        var player = new SceneObject("Audio");
        // The manager shares the player's object because the player fetches it with GetComponent,
        // then finds each sound in it by name.
        player.AddComponent<AudioManager>(m => m.sounds = GameSounds.For(names));
        player.AddComponent<SoundGalleryPlayer>(p =>
        {
            p.names = names;
            p.nowPlaying = current;
            p.counter = counter;
            // The application quits after the last sound and its pause, so a recorded run needs no
            // key press.
            p.quitWhenDone = true;
        });
    }
}
