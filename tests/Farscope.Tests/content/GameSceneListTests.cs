/*
 * Compares the scene registry of a fresh test host with the static scene lists, then loads scenes
 * by name and looks at what they built. GameSceneList and DevSceneList hold separate names, and
 * the registry has to equal the combined list in order. The scene theories share one route: create
 * a host, load the scene, step two frames, then query the live objects. Which theory loads a game
 * scene depends on whether its name is in landscapeScenes, since Placeholders is computed by
 * subtraction. The last test needs no host, because sound names are looked up from the lists
 * alone.
 */
using Farscope.Content;
using Farscope.Content.Scenes;
using Farscope.DevScenes;
using Farscope.Engine.UI;
using Farscope.Presentation;
using Farscope.Tests.Hosting;

namespace Farscope.Tests.Content;

/// <summary>The game's scenes: the build order the loader and the connectivity check rely on, and that each one builds.</summary>
[Collection(nameof(RenderQuality))]
public class GameSceneListTests
{
    [Fact]
    public void The_scenes_are_registered_in_build_order_with_the_developer_scenes_last()
    {
        var host = new GameTestHost();
        var registry = host.engine.scenes.registry;
        // The comparison is by position and length, so a scene inserted in the middle fails here
        // even when each expected name is still present.
        Assert.Equal(
            ["SplashScene", "LoadingScene", "MenuScene", "FarmCutScene", "MeadowCutScene", "HighlandsCutScene", "SnowCutScene",
             "FarmScene", "MeadowScene", "HighlandsScene", "SnowScene", "GameCompleteScene", "EngineSandbox", "SoundGallery", "AdGallery", "Bestiary", "GunRack", "LevelControllerDemo", "PredatorTrial", "PlayerRigDemo"],
            registry.names);
        // Indexes start at zero: SplashScene is 0 and LoadingScene is 1.
        Assert.Equal("LoadingScene", registry.NameOf(1));
        Assert.Equal(["EngineSandbox", "SoundGallery", "AdGallery", "Bestiary", "GunRack", "LevelControllerDemo", "PredatorTrial", "PlayerRigDemo"], DevSceneList.names);
        // The game's own list names none of them: they register after it, from their own list.
        Assert.Empty(GameSceneList.names.Intersect(DevSceneList.names));
        Assert.Equal(registry.names, DevSceneList.allNames);
    }

    /// <summary>
    /// Both theories draw on this array: it supplies the landscape cases and is subtracted from the
    /// placeholder cases. Adding a name here therefore moves that scene from one set of
    /// expectations to the other.
    /// </summary>
    private static readonly string[] landscapeScenes =
        ["FarmCutScene", "MeadowCutScene", "HighlandsCutScene", "SnowCutScene", "FarmScene", "MeadowScene", "HighlandsScene", "SnowScene"];

    // After the two start-up scenes (the splash and the loading bar).
    public static TheoryData<string> Placeholders => new(
        GameSceneList.names.Skip(2).Except(landscapeScenes).Except(["MenuScene"]));

    public static TheoryData<string> LandscapeScenes => new(landscapeScenes);

    [Theory]
    [MemberData(nameof(LandscapeScenes))]
    public void A_landscape_scene_builds_its_place_with_a_main_camera_and_its_ambience(string scene)
    {
        var host = new GameTestHost().Load(scene).StepFrames(2);
        Assert.Equal(scene, host.sceneName);
        Assert.NotNull(host.Find("Environment"));
        // A prey chase keeps the player's camera off until the intro flight hands it back; it is there all the same.
        Assert.Contains(host.engine.FindObjectsByType<Farscope.Engine.Rendering.Camera>(), c => c.CompareTag("MainCamera"));
        // The name must be unique as well as present: a scene with two sounds ending in "Ambience"
        // fails just like one with none.
        Assert.Single(GameSceneList.SoundsOf(scene), s => s.EndsWith("Ambience"));
    }

    /// <summary>
    /// Taking the start-up, landscape and menu scenes from the game names in the order asserted
    /// above leaves GameCompleteScene as the case.
    /// </summary>
    [Theory]
    [MemberData(nameof(Placeholders))]
    public void A_scene_still_to_come_says_so_on_a_plain_screen(string scene)
    {
        var host = new GameTestHost().Load(scene).StepFrames(2);

        Assert.Equal(scene, host.sceneName);
        // Objects without a Text give null here, and OfType drops those nulls before the text is
        // read.
        var texts = host.engine.AllObjects().Select(o => o.GetComponent<Text>()).OfType<Text>().Select(t => t.text).ToList();
        Assert.Contains(scene, texts);
        Assert.Contains(PlaceholderScene.ComesLater, texts);
        Assert.NotNull(Farscope.Engine.Rendering.Camera.main);
    }

    [Theory]
    [InlineData("EngineSandbox", "Player Camera")]
    [InlineData("SoundGallery", "Now playing")]
    public void The_developer_scenes_build_from_the_list(string scene, string someObject)
    {
        var host = new GameTestHost().Load(scene).StepFrames(2);
        Assert.NotNull(host.Find(someObject));
    }

    [Fact]
    public void A_scene_that_makes_library_sounds_names_them_for_synthesis_ahead_of_its_load()
    {
        Assert.Contains("buttonClick", DevSceneList.SoundsOf("EngineSandbox"));
        Assert.Contains("splashMusic", DevSceneList.SoundsOf("SoundGallery"));
        // The developer list also answers for game scenes, so a caller can ask it about either
        // kind; the game list returns nothing for a developer scene.
        Assert.Equal(GameSceneList.SoundsOf("FarmScene"), DevSceneList.SoundsOf("FarmScene"));
        Assert.Empty(GameSceneList.SoundsOf("EngineSandbox"));
        Assert.Empty(GameSceneList.SoundsOf("GameCompleteScene"));
        Assert.Contains("menuSceneMusic", GameSceneList.SoundsOf("MenuScene"));
        // An unknown name yields an empty result, not an exception.
        Assert.Empty(DevSceneList.SoundsOf("NoSuchScene"));
    }
}
