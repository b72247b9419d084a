/*
 * Builds the sandbox's on-screen controls on one canvas and wires them together. The sound
 * button's handler plays the click and moves the gauge and the bar to a shared fill level, which
 * is kept nowhere but in the gauge's own fillAmount. AimProbe gets the player's camera, and
 * SandboxPicker gets that probe along with the label at the bottom left, so the probe and the
 * label are made before it. The scope overlay and the card are built by their own classes on the
 * same canvas.
 */
using System.Numerics;
using Farscope.Content;
using Farscope.Content.Landscapes;
using Farscope.Content.Sounds;
using Farscope.DevScenes.Aiming;
using Farscope.Engine.Audio;
using Farscope.Engine.Rendering;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Weapon;
using Color = Farscope.Engine.UI.Color;

namespace Farscope.DevScenes.Sandbox;

/// <summary>
/// The sandbox's canvas: a panel whose button plays a sound and fills a round gauge and a bar, the name of what
/// is under the cursor, a hint, and the scope overlay shown while zoomed.
/// </summary>
public static class SandboxUi
{
    public const string ClickSound = "buttonClick";
    public const string AmbienceSound = "natureSounds";
    public static readonly string[] soundNames = [ClickSound, AmbienceSound];

    public static void Build(Camera view, ScopeZoom zoom, SceneObject gun)
    {
        var canvas = UiFactory.Canvas("Sandbox UI");
        HunterRig.BuildScope(canvas, zoom, gun);

        var panel = UiFactory.Panel("Panel", canvas, r => r.Place(Vector2.Zero, new Vector2(430, 300), new Vector2(30, 30)),
            p => { p.color = new Color(0.08f, 0.1f, 0.12f, 0.62f); p.cornerRadius = 18f; });
        UiFactory.Text("Title", panel, "Engine sandbox", r => r.Place(new Vector2(0, 0), new Vector2(390, 50), new Vector2(20, 14)),
            t => { t.fontSize = 34; t.bold = true; t.color = Color.white; });
        // The disc is stored under its name before the sprite below refers to it by that name. The
        // sprite's 128 by 128 repeats PaintDisc's default size, so change both together.
        TextureLibrary.GetOrCreate(SandboxPictures.Disc, () => SandboxPictures.PaintDisc());
        var disc = new Sprite(SandboxPictures.Disc, 128, 128);
        UiFactory.Image("Gauge Back", panel, r => r.Place(Vector2.Zero, new Vector2(150, 150), new Vector2(250, 90)),
            i => { i.color = new Color(1, 1, 1, 0.18f); i.sprite = disc; });
        // Takes the same place as Gauge Back, so the faint disc shows where the fill has not
        // reached. Move or resize the two as a pair, as with Bar Back and Bar below.
        var gauge = UiFactory.Image("Gauge", panel, r => r.Place(Vector2.Zero, new Vector2(150, 150), new Vector2(250, 90)), i =>
        {
            i.type = ImageType.Filled;
            i.fillMethod = FillMethod.Radial360;
            i.fillOrigin = (int)Origin360.Top;
            i.fillAmount = 0.1f;
            i.sprite = disc;
            i.color = new Color(0.95f, 0.62f, 0.18f, 0.95f);
        });
        UiFactory.Image("Bar Back", panel, r => r.Place(Vector2.Zero, new Vector2(150, 14), new Vector2(250, 258)),
            i => { i.color = new Color(1, 1, 1, 0.18f); i.cornerRadius = 7f; });
        var bar = UiFactory.Image("Bar", panel, r => r.Place(Vector2.Zero, new Vector2(150, 14), new Vector2(250, 258)), i =>
        {
            i.type = ImageType.Filled;
            i.fillMethod = FillMethod.Horizontal;
            i.fillAmount = 0.1f;
            i.color = new Color(0.95f, 0.62f, 0.18f, 0.95f);
        });
        var button = UiFactory.Button("Sound Button", panel, r => r.Place(Vector2.Zero, new Vector2(200, 70), new Vector2(24, 130)), "Play sound");
        // The lookups here rely on UiFactory.Button putting an Image on the button and a Text
        // beneath it; without them the scene build would fail.
        var buttonImage = button.GetComponent<Image>()!;
        buttonImage.color = new Color(0.22f, 0.52f, 0.3f);
        buttonImage.cornerRadius = 14f;
        button.GetComponentInChildren<Text>()!.color = Color.white;
        var disabled = UiFactory.Button("Locked Button", panel, r => r.Place(Vector2.Zero, new Vector2(200, 50), new Vector2(24, 220)), "Locked");
        disabled.interactable = false;
        disabled.GetComponentInChildren<Text>()!.fontSize = 28;

        var speaker = panel.sceneObject.AddComponent<AudioSource>(s => s.playOnAwake = false);
        // Without samples for the ambience no source is added, and the rest of the canvas is built
        // as usual.
        if (SoundLibrary.Samples(AmbienceSound) is { } ambience)
            canvas.sceneObject.AddComponent<AudioSource>(s =>
            {
                s.clip = new AudioClip(AmbienceSound, ambience, 1, SoundLibrary.sampleRate);
                s.loop = true;
                s.volume = 0.5f;
            });
        // Made once and captured by the click handler; null when the library has no samples for
        // the click.
        var clip = SoundLibrary.Samples(ClickSound) is { } samples ? new AudioClip(ClickSound, samples, 1, SoundLibrary.sampleRate) : null;
        button.onClick.AddListener(() =>
        {
            speaker.PlayOneShot(clip);
            // From the start the steps run 0.1, 0.35, 0.6, 0.85, then 1 (capped from 1.1), and the
            // next click returns to 0.1. Testing for 0.999 instead of 1 allows for rounding in the
            // tweened value. The step starts from the fill shown at that moment, so a click during
            // a tween builds on the part already reached.
            float next = gauge.fillAmount >= 0.999f ? 0.1f : MathF.Min(1f, gauge.fillAmount + 0.25f);
            Tween.Fill(gauge, next, 0.35f).SetUpdate(true);
            // The bar follows the gauge's target and is never read itself, so both show the same
            // level.
            Tween.Fill(bar, next, 0.35f).SetUpdate(true);
        });

        // Anchor Y grows downwards: (0, 1) is the bottom-left corner, and the offset of -30 lifts
        // the text off the edge.
        var picked = UiFactory.Text("Picked", canvas, "Under the cursor: -", r => r.Place(new Vector2(0, 1), new Vector2(1200, 50), new Vector2(30, -30)),
            t => { t.fontSize = 30; t.color = Color.white; t.outlineWidth = 2f; t.alignment = TextAnchor.LowerLeft; });
        UiFactory.Text("Hint", canvas, "Drag to look around · wheel to zoom the scope · G greys the view · F3 frame rate", r => r.Place(new Vector2(1, 1), new Vector2(1100, 50), new Vector2(-30, -30)),
            t => { t.fontSize = 26; t.color = new Color(1, 1, 1, 0.85f); t.outlineWidth = 2f; t.alignment = TextAnchor.LowerRight; });
        var probe = canvas.sceneObject.AddComponent<AimProbe>(p => p.view = view);
        canvas.sceneObject.AddComponent<SandboxPicker>(p => { p.probe = probe; p.label = picked; });
        SandboxCard.Build(canvas);
    }
}
