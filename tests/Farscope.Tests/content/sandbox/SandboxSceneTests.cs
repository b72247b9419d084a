/*
 * Runs the sandbox scene headless and drives it with time, taps, pointer moves and the wheel. Load
 * gives each test a fresh host with a fixed 1280 by 720 screen, which the pointer coordinates rely
 * on. The tests then find objects by name or type and read their state after stepping, covering
 * the animal, the buttons, the picking label, the scope and the camera-fed cards.
 */
using System.Numerics;
using Farscope.DevScenes.Sandbox;
using Farscope.Engine.Animation;
using Farscope.Engine.Audio;
using Farscope.Engine.Hosting;
using Farscope.Engine.Navigation;
using Farscope.Engine.Rendering;
using Farscope.Engine.UI;

namespace Farscope.Tests.Content.Sandbox;

/// <summary>The sandbox scene run headless: the animal walks its loop, the button sounds and fills, picking names parts.</summary>
public class SandboxSceneTests
{
    private static EngineHost Load(SandboxOptions? options = null)
    {
        // Fewer plants and rocks than the default unless a test passes its own options; the other
        // settings keep their default values.
        var host = new EngineHost(r => SandboxScene.Register(r, options ?? SandboxOptions.Default with { trees = 60, rocks = 10, bushes = 10 }));
        host.engine.application.screenWidth = 1280;
        host.engine.application.screenHeight = 720;
        host.Load(SandboxScene.Name);
        return host;
    }

    [Fact]
    public void The_animal_walks_its_loop_then_pauses_and_runs_with_matching_animation()
    {
        var host = Load();
        var animal = host.Find("Animal")!;
        var animator = animal.GetComponent<Animator>()!;
        var start = animal.transform.position;
        host.StepSeconds(3);
        Assert.Equal("Walk", animator.GetCurrentStateName(0));
        Assert.True(Vector3.Distance(start, animal.transform.position) > 2f, "it walked");
        var terrain = host.FindFirst<Terrain>()!;
        // The height is compared with the terrain under the present position, as the animal has
        // moved since the start.
        Assert.True(MathF.Abs(animal.transform.position.Y - terrain.SampleHeight(animal.transform.position)) < 0.3f, "on the ground");

        // Idle is awaited before Run, so the test follows the order of pause and then run.
        host.StepUntil(() => animator.GetCurrentStateName(0) == "Idle", 60 * 60);
        host.StepUntil(() => animator.GetCurrentStateName(0) == "Run", 60 * 10);
        Assert.True(animal.GetComponent<NavAgent>()!.speed > 3f);
    }

    [Fact]
    public void Clicking_the_button_plays_the_click_and_fills_the_gauge()
    {
        var host = Load();
        var recorder = new RecordingAudioBackend();
        // The recorder replaces the backend before the tap, or the click sound would not be in its
        // list.
        host.engine.audio.backend = recorder;
        var button = host.FindFirst<Button>()!;
        var gauge = host.Find("Gauge")!.GetComponent<Image>()!;
        float before = gauge.fillAmount;
        var canvas = button.GetComponent<Image>()!.canvas!;
        // The button's centre is in canvas units, while taps take screen pixels, so it has to be
        // converted first.
        var centre = canvas.CanvasToScreen(button.GetComponent<Image>()!.rect.center);

        host.Tap(centre.X, centre.Y);
        host.StepSeconds(0.5);
        Assert.Contains(SandboxUi.ClickSound, recorder.started);
        // Measured against the fill read before the tap, so the scene's starting value is not
        // fixed here; one click adds a quarter.
        Assert.Equal(before + 0.25f, gauge.fillAmount, 3);
        Assert.Equal(gauge.fillAmount, host.Find("Bar")!.GetComponent<Image>()!.fillAmount, 3);

        var locked = host.Find("Locked Button")!.GetComponent<Button>()!;
        var lockedCentre = canvas.CanvasToScreen(locked.GetComponent<Image>()!.rect.center);
        // The count is stored as a number now because the recorder's list already holds the first
        // click; a tap on the locked button must leave it as it is.
        int sounds = recorder.started.Count();
        host.Tap(lockedCentre.X, lockedCentre.Y);
        Assert.Equal(sounds, recorder.started.Count());
    }

    [Fact]
    public void The_label_names_the_part_under_the_pointer()
    {
        var host = Load();
        host.Step();
        var camera = Camera.main!;
        var torso = host.Find("Torso")!;
        // Projected just before the pointer moves. The animal walks, so stepping in between would
        // leave the pointer aimed at where the torso used to be.
        var onAnimal = camera.WorldToScreenPoint(torso.transform.position);
        host.PointerMove(onAnimal.X, onAnimal.Y);
        var label = host.Find("Picked")!.GetComponent<Text>()!;
        Assert.StartsWith("Under the cursor: Torso of Animal", label.text);

        // Screen Y counts down from the top, so 5 is close to the upper edge of the picture.
        host.PointerMove(640, 5); // high in the sky
        Assert.Equal("Under the cursor: sky", label.text);
    }

    [Fact]
    public void The_scope_shows_only_while_zoomed()
    {
        var host = Load();
        host.Step();
        // Searches all objects, inactive ones included, since the scope is switched off at this
        // point.
        var scope = host.engine.AllObjects().First(o => o.name == "Scope");
        Assert.False(scope.activeSelf);
        host.Send(Farscope.Engine.Input.InputEvent.Wheel(2));
        // The wheel event needs steps to take effect before the field of view and the scope are
        // read.
        host.Step(2);
        Assert.True(Camera.main!.fieldOfView < 55f);
        Assert.True(scope.activeSelf);
    }

    [Fact]
    public void The_campfire_smokes_and_the_cards_show_a_studio_the_player_cannot_see_baked_once_and_live_in_heat_colour()
    {
        var host = Load();
        host.StepSeconds(2);
        var fire = host.engine.index.Of<ParticleSystem>();
        // Exactly two particle systems are expected in the whole scene, so adding another effect
        // to the sandbox means changing this number.
        Assert.Equal(2, fire.Count);
        Assert.All(fire, p => Assert.True(p.particleCount > 5, $"{p.name} is live"));
        Assert.Contains(fire, p => p.blend == ParticleBlend.Additive);

        var studio = host.Find("Studio Camera")!.GetComponent<Camera>()!;
        Assert.NotNull(studio.targetTexture);
        // The studio camera is disabled but has a render pending: it draws on request and not with
        // every frame, unlike the heat camera below.
        Assert.True(studio.renderRequested, "the window has not drawn it yet");
        Assert.False(studio.enabled);
        // The mask has the studio layer's bit alone, so the card's camera sees nothing else, and
        // the main camera's mask must lack that bit.
        Assert.Equal(1 << SandboxCard.StudioLayer, studio.cullingMask);
        Assert.False(Farscope.Engine.Scenes.Layers.Contains(Camera.main!.cullingMask, SandboxCard.StudioLayer));
        // The card has to show the very texture the studio camera draws into; a copy would not
        // receive the picture.
        Assert.Same(studio.targetTexture, host.FindFirst<RawImage>()!.texture);
        var heat = host.Find("Heat Camera")!.GetComponent<Camera>()!;
        Assert.True(heat.isActiveAndEnabled, "the heat view is live");
        Assert.Equal(SandboxCard.HeatColour, heat.replacementMaterial!.color);
    }
}
