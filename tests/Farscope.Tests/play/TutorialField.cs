using System.Numerics;
using Farscope.Content.LevelUi;
using Farscope.Content.Scenes;
using Farscope.Content.Sounds;
using Farscope.Engine.Audio;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Play;
using Farscope.Presentation;
using Farscope.Progress;
using Farscope.Tests.Hosting;

namespace Farscope.Tests.Play;

/// <summary>
/// The level controller with the level screen's controls and every tutorial hint panel, a recording
/// level set-up and weapon rig, a tutorial predator and prey waiting inactive, and the sounds recorded.
/// The catalogue is set before the level starts.
/// </summary>
internal sealed class TutorialField
{
    public static readonly string[] sounds = ["infraredSound", "slowmotionSound", "buttonClick"];

    public readonly GameTestHost game = new();
    public readonly RecordingLevel level = new();
    public readonly RecordingRig rig = new();
    public readonly RecordingAudioBackend audio;
    public GameManager controller = null!;

    public TutorialField(Action<LevelsData>? catalogue = null)
    {
        audio = new RecordingAudioBackend(game.engine.time);
        game.engine.audio.backend = audio;
        game.data.levels.showTutorial = false;
        game.data.levels.showTutorialPrecision = false;
        catalogue?.Invoke(game.data.levels);
        level.route = new RecordingRoute(level.calls);
        game.host.Build("Tutorial Field", _ =>
        {
            var camera = ScreenCamera.Build(Vector4.One);
            controller = new SceneObject("GameManager").AddComponent<GameManager>(g =>
            {
                g.levelsData = game.data.levels;
                g.levelRules = level;
                g.weaponSwitching = rig;
                g.camera = camera;
            });
            var canvas = UiFactory.Canvas("Level UI");
            ControlPanelUi.Build(canvas, controller);
            GunControlsUi.Build(canvas, controller);
            TutorialPanelUi.Build(canvas, controller);
            TutorialInfraredHintUi.Build(canvas, controller);
            CompletePanelUi.Build(canvas, controller);
            rig.btnTouchScreen = new SceneObject("Touch Screen");
            level.predator = Waiting("Predator 0");
            level.prey = Waiting("Goat");
            new SceneObject("AudioManager").AddComponent<AudioManager>(m => { m.sounds = GameSounds.For(sounds); m.levelsData = game.data.levels; });
        });
        game.StepFrames();
    }

    private static Transform Waiting(string name)
    {
        var animal = new SceneObject(name);
        animal.SetActive(false);
        return animal.transform;
    }

    public bool Shown(SelectedTutorial step) => controller.tutorials[Tutorials.PanelOf(step)].tutorialCanvas!.activeSelf;

    /// <summary>Which panels are up, in panel order.</summary>
    public SelectedTutorial[] ShownSteps() => Enum.GetValues<SelectedTutorial>().Where(s => s != SelectedTutorial.noTutorial && Shown(s)).ToArray();

    public int Played(string sound) => audio.started.Count(c => c == sound);

    /// <summary>Presses and releases at a point given from the screen's centre.</summary>
    public TutorialField Tap(Vector2 offset)
    {
        var at = LevelUiStyle.ScreenPoint(offset);
        game.Press(at.X, at.Y).Release();
        return this;
    }

    /// <summary>The button of a step's card, once the card has popped in.</summary>
    public TutorialField PressCardButton()
    {
        game.StepRealSeconds(0.4);
        return Tap(TutorialPanelUi.CardButtonOffset);
    }
}
