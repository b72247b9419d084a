using System.Numerics;
using Farscope.Content;
using Farscope.Content.Scenes;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Platform;
using Farscope.Progress;
using Farscope.Services;
using Color = Farscope.Engine.UI.Color;

namespace Farscope.DevScenes.AdGallery;

/// <summary>
/// "AdGallery": asks for every kind of advert through the game's own façade, with the coins and the
/// last result on screen, so a person or an input script can watch one to its end or close it early.
/// The buttons sit left of the medium rectangle's place and above the banner's.
/// </summary>
public static class AdGalleryScene
{
    public const string Name = "AdGallery";

    /// <summary>The buttons' centres on the reference screen, in order, for scripts and tests.</summary>
    public static readonly string[] buttons = ["Interstitial", "Rewarded: daily coins", "Rewarded: multiply coins", "App-open advert", "Banner on / off", "MREC on / off"];
    public static Vector2 ButtonCentre(int index) => new(300, 270 + index * 100);

    public static SceneBuilder For(GameData data) => engine => Build(engine, data);

    private static void Build(Farscope.Engine.Engine engine, GameData data)
    {
        ScreenCamera.Build(new Vector4(0.1f, 0.13f, 0.12f, 1f));
        AdsSetup.Create(data.levels, AdsSettings.Read(engine.application.dataDirectory));

        var canvas = UiFactory.Canvas("Ad Gallery UI");
        UiFactory.Text("Title", canvas, "Advert gallery", r => r.Place(Vector2.Zero, new Vector2(560, 80), new Vector2(40, 90)),
            t => { t.fontSize = 56; t.bold = true; t.color = Color.white; });
        var panel = UiFactory.Panel("Buttons", canvas, r => r.Place(Vector2.Zero, new Vector2(520, 640), new Vector2(40, 200)),
            p => { p.color = new Color(0.06f, 0.08f, 0.09f, 0.75f); p.cornerRadius = 18f; });
        var made = new Button[buttons.Length];
        for (int i = 0; i < buttons.Length; i++)
        {
            var centre = ButtonCentre(i);
            var button = UiFactory.Button(buttons[i], canvas, r => r.Place(Vector2.Zero, new Vector2(460, 80), centre - new Vector2(230, 40)), buttons[i]);
            var image = button.GetComponent<Image>()!;
            image.color = i < 4 ? new Color(0.22f, 0.5f, 0.32f) : new Color(0.25f, 0.35f, 0.55f);
            image.cornerRadius = 14f;
            var label = button.GetComponentInChildren<Text>()!;
            label.color = Color.white; label.fontSize = 34; label.bold = true;
            made[i] = button;
        }
        _ = panel;

        var coins = Line(canvas, "Coins", 0.2f, 64, new Color(1f, 0.85f, 0.35f));
        var result = Line(canvas, "Result", 0.32f, 36, Color.white);
        var status = Line(canvas, "Status", 0.5f, 30, new Color(0.8f, 0.86f, 0.9f));

        var holder = new SceneObject("Gallery");
        var offers = holder.AddComponent<AdGalleryOffers>(o => o.levelsData = data.levels);
        holder.AddComponent<AdGalleryPanel>(p =>
        {
            p.offers = offers;
            p.levelsData = data.levels;
            p.buttons = made;
            p.coinsText = coins;
            p.resultText = result;
            p.statusText = status;
        });
    }

    private static Text Line(Canvas canvas, string name, float y, int size, Color color) =>
        UiFactory.Text(name, canvas, "", r => r.Place(new Vector2(1, y), new Vector2(600, 200), new Vector2(-40, 0)), t =>
        {
            t.fontSize = size; t.bold = size > 40; t.color = color; t.alignment = TextAnchor.UpperLeft;
            t.rectTransform!.pivot = new Vector2(1, 0);
        });
}
