using System.Numerics;
using Farscope.Content.LevelUi;
using Farscope.Engine.UI;
using Farscope.Frontend;
using Farscope.Progress;
using static Farscope.Content.LevelUi.LevelUiStyle;
using Color = Farscope.Engine.UI.Color;

namespace Farscope.Content.Menu;

/// <summary>
/// The bar across the top of the menu and the cut scenes: coins on the left, the news ticker in the
/// middle, then the season gauge, the sound and music toggles and the settings button on the right.
/// Offsets are from the bar's centre, which sits <see cref="BarY"/> below the screen's top edge.
/// </summary>
public static class TopBarUi
{
    public const float BarY = 62;
    public static readonly Vector2 BarSize = new(1880, 96);
    public static readonly Vector2 SoundOffset = new(520, 0), MusicOffset = new(680, 0), SettingsOffset = new(850, 0);
    public static readonly Vector2 ToggleSize = new(150, 64);
    public const string SeasonLabel = "SEASON";

    /// <summary>Where a point of the bar given as an offset from its centre is on the reference screen.</summary>
    public static Vector2 ScreenPoint(Vector2 offset) => new Vector2(960, BarY) + offset;

    /// <param name="openSettings">The settings button's action; the bar carries no settings button when null.</param>
    public static TopBar_Handler Build(Canvas canvas, LevelsData levels, string[] news, Action? openSettings)
    {
        var bar = UiFactory.Image("Top Bar", canvas, r => r.Place(new Vector2(0.5f, 0f), BarSize, new Vector2(0, BarY - BarSize.Y / 2)),
            i => { i.color = new Color(0.07f, 0.09f, 0.08f, 0.82f); i.cornerRadius = 24; });
        UiFactory.Image("Coin", bar, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(60, 60), new Vector2(-890, 0)),
            i => { i.sprite = LevelUiPictures.CoinSprite; i.color = Gold; i.raycastTarget = false; });
        var coins = Label(bar, "Coins", "0", new Vector2(-755, 0), new Vector2(180, 60), 40, Gold, bold: true);
        coins.alignment = TextAnchor.MiddleLeft;
        Label(bar, "News Badge", "NEWS", new Vector2(-600, 0), new Vector2(110, 44), 26, Warn, bold: true);
        var ticker = Label(bar, "News Feed", "", new Vector2(-150, 0), new Vector2(780, 60), 30, Soft);
        ticker.alignment = TextAnchor.MiddleLeft;
        ticker.wrap = false;
        var season = Season(bar);

        var top = new TopBarParts(bar);
        var sound = top.Toggle("Sound", "SFX", SoundOffset);
        var music = top.Toggle("Music", "MUSIC", MusicOffset);
        var settings = openSettings == null ? null : ActionButton(bar, "SETTINGS", SettingsOffset, new Vector2(170, 64), Calm, openSettings);

        var handler = bar.sceneObject.AddComponent<TopBar_Handler>(h =>
        {
            h.levelsData = levels;
            h.coinText = coins;
            h.newsFeedsText = ticker;
            h.newsFeedsTexts = news;
            h.useSettings = true;
            (h.btnSoundOn, h.btnSoundOff) = (sound.on, sound.off);
            (h.btnMusicOn, h.btnMusicOff) = (music.on, music.off);
            h.btnSettings = settings?.sceneObject;
            h.huntingSeason = season;
            h.startsTicker = true;
            h.fillsSeason = true;
        });
        top.Bind(sound, handler.SoundOn);
        top.Bind(music, handler.MusicOn);
        return handler;
    }

    private static Image Season(Image bar)
    {
        Label(bar, "Season Label", SeasonLabel, new Vector2(250, -22), new Vector2(200, 30), 22, Soft, bold: true);
        var track = UiFactory.Image("Season Track", bar, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(200, 22), new Vector2(250, 14)),
            i => { i.color = new Color(0.2f, 0.23f, 0.22f); i.cornerRadius = 11; i.raycastTarget = false; });
        return UiFactory.Image("Hunting Season", track, r => r.Stretch(), i =>
        {
            i.color = Go; i.cornerRadius = 11; i.raycastTarget = false;
            i.type = ImageType.Filled; i.fillMethod = FillMethod.Horizontal; i.fillAmount = 0f;
        });
    }

    // A toggle is two buttons on one spot, the on one and the off one; the handler shows one of them.
    private sealed class TopBarParts(Image bar)
    {
        public (Engine.Scenes.SceneObject on, Engine.Scenes.SceneObject off) Toggle(string name, string label, Vector2 offset)
        {
            var on = ActionButton(bar, label + " ON", offset, ToggleSize, Go, () => { });
            var off = ActionButton(bar, label + " OFF", offset, ToggleSize, new Color(0.35f, 0.35f, 0.35f), () => { });
            on.name = name + " On";
            off.name = name + " Off";
            return (on.sceneObject, off.sceneObject);
        }

        public void Bind((Engine.Scenes.SceneObject on, Engine.Scenes.SceneObject off) toggle, Action flip)
        {
            toggle.on.GetComponent<Button>()!.onClick.AddListener(() => flip());
            toggle.off.GetComponent<Button>()!.onClick.AddListener(() => flip());
        }
    }
}
