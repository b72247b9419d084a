using System.Globalization;
using System.Numerics;
using Farscope.Content.LevelUi;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Frontend;
using Farscope.Progress;
using static Farscope.Content.LevelUi.LevelUiStyle;
using Color = Farscope.Engine.UI.Color;

namespace Farscope.Content.Menu;

/// <summary>
/// One mode's level list: the level card on the left (the animal's picture frame with the arrows, its
/// names, description, reward and the hunt button) and the grid of level buttons on the right. Offsets
/// are from the screen's centre, as in the levels' panels.
/// </summary>
public static class LevelListPanelUi
{
    /// <summary>The height of a screen's title row and its back buttons, under the top bar (the screen's top 110).</summary>
    public const float HeaderY = -390;
    // The cards end above the bottom 140, where a banner advert may stand.
    public static readonly Vector2 CardOffset = new(-490, 20), CardSize = new(760, 740);
    public static readonly Vector2 GridCardOffset = new(460, 20), GridCardSize = new(900, 740);
    /// <summary>Where the preview picture stands on the screen (from the centre), inside the card's frame.</summary>
    public static readonly Vector2 PictureOffset = CardOffset + new Vector2(0, -150), PictureSize = new(560, 330);
    public static readonly Vector2 BackOffset = new(-820, HeaderY);
    public const int Columns = 6;
    public static readonly Vector2 LevelButtonSize = new(120, 96);

    /// <summary>Hunt and locked-hunt buttons, from the screen's centre.</summary>
    public static Vector2 HuntOffset => CardOffset + new Vector2(0, 310);
    public static Vector2 PreviousOffset => CardOffset + new Vector2(-335, -150);
    public static Vector2 NextOffset => CardOffset + new Vector2(335, -150);

    /// <summary>Where level button <paramref name="index"/> (0-based) of <paramref name="count"/> stands, from the screen's centre: the rows centred below the names.</summary>
    public static Vector2 LevelOffset(int index, int count)
    {
        int rows = (count + Columns - 1) / Columns;
        float top = 40 - (rows - 1) * 112 / 2f;
        return GridCardOffset + new Vector2((index % Columns - (Columns - 1) / 2f) * 136, top + index / Columns * 112);
    }

    public static SceneObject Build(LevelListHandler list, Canvas canvas, string title, LevelsData levels)
    {
        var screen = Screen(title + " Levels", canvas, dim: true);
        var header = UiFactory.Text("Title", screen, title, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(1100, 64), new Vector2(0, HeaderY)),
            t => { t.fontSize = 48; t.bold = true; t.color = Gold; t.alignment = TextAnchor.MiddleCenter; t.outlineWidth = 3; t.outlineColor = new Color(0, 0, 0, 0.5f); });
        header.raycastTarget = false;
        var backHolder = UiFactory.Image("Back Holder", screen, r => r.Stretch(), i => { i.color = Color.clear; i.raycastTarget = false; });
        ActionButton(backHolder, "BACK", BackOffset, new Vector2(200, 64), Calm, () => list.menuHandler?.Open_ModeManu());

        BuildCard(list, screen);
        BuildGrid(list, screen, levels);
        MenuHover.Brighten(screen.sceneObject);
        screen.sceneObject.SetActive(false);
        return screen.sceneObject;
    }

    private static void BuildCard(LevelListHandler list, Panel screen)
    {
        var card = CardBox("Level Card", screen, CardSize, CardOffset);
        var frame = UiFactory.Image("Picture Frame", card, r => r.Place(new Vector2(0.5f, 0.5f), PictureSize + new Vector2(20, 20), new Vector2(0, -150)),
            i => { i.color = new Color(0.2f, 0.24f, 0.3f); i.cornerRadius = 22; i.raycastTarget = false; });
        var badge = UiFactory.Image("Completed Badge", frame, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(230, 52), new Vector2(160, -150)),
            i => { i.color = Gold; i.cornerRadius = 26; i.raycastTarget = false; });
        Label(badge, "Completed Text", "COMPLETED", Vector2.Zero, new Vector2(220, 48), 28, new Color(0.15f, 0.12f, 0.05f), bold: true);
        badge.sceneObject.SetActive(false);
        list.completedBadge = badge.sceneObject;

        ActionButton(card, "<", PreviousOffset - CardOffset, new Vector2(64, 130), Calm, list.Previous);
        ActionButton(card, ">", NextOffset - CardOffset, new Vector2(64, 130), Calm, list.Next);

        list.animalFirstName1 = Label(card, "First Name 1", "", new Vector2(0, 60), new Vector2(700, 60), 50, Gold, bold: true);
        list.animalSecondName1 = Label(card, "Second Name 1", "", new Vector2(0, 108), new Vector2(700, 44), 34, Soft);
        list.animalDescription = Label(card, "Description", "", new Vector2(0, 165), new Vector2(680, 80), 26, Soft);

        Label(card, "Reward Label", "REWARD", new Vector2(-110, 232), new Vector2(200, 50), 32, Soft, bold: true);
        UiFactory.Image("Coin", card, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(44, 44), new Vector2(25, 232)),
            i => { i.sprite = LevelUiPictures.CoinSprite; i.color = Gold; i.raycastTarget = false; });
        list.animalReward = Label(card, "Reward", "", new Vector2(150, 232), new Vector2(180, 50), 40, Gold, bold: true);
        list.animalReward.alignment = TextAnchor.MiddleLeft;

        var hunt = ActionButton(card, "HUNT", HuntOffset - CardOffset, new Vector2(380, 80), Go, list.Hunt_Predator);
        list.btnHunt = hunt.sceneObject;
        var locked = ActionButton(card, "LOCKED", HuntOffset - CardOffset, new Vector2(380, 80), new Color(0.3f, 0.32f, 0.34f), () => { });
        locked.interactable = false;
        UiFactory.Image("Padlock", locked, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(40, 40), new Vector2(-130, 0)),
            i => { i.sprite = LevelUiPictures.LockSprite; i.color = Soft; i.raycastTarget = false; });
        list.btnLockHunt = locked.sceneObject;
        locked.sceneObject.SetActive(false);
    }

    private static void BuildGrid(LevelListHandler list, Panel screen, LevelsData levels)
    {
        var card = CardBox("Levels Card", screen, GridCardSize, GridCardOffset);
        list.animalFirstName2 = Label(card, "First Name 2", "", new Vector2(0, -320), new Vector2(820, 60), 44, Gold, bold: true);
        list.animalSecondName2 = Label(card, "Second Name 2", "", new Vector2(0, -272), new Vector2(820, 44), 30, Soft);
        int count = levels.LevelsOf(list.mode).Count;
        list.selectionFrame = UiFactory.Image("Selected Level", card, r => r.Place(new Vector2(0.5f, 0.5f), LevelButtonSize + new Vector2(14, 14), LevelOffset(0, count) - GridCardOffset),
            i => { i.color = Gold; i.cornerRadius = 24; i.raycastTarget = false; }).rectTransform;
        list.btnAnimals = Enumerable.Range(0, count).Select(i => LevelButton(card, i, count, list)).ToArray();
    }

    // Children 0 and 1 are the locked look (a shade and a padlock), child 2 the won star.
    private static SceneObject LevelButton(Image card, int index, int count, LevelListHandler list)
    {
        var button = UiFactory.Button("Level " + (index + 1), card,
            r => r.Place(new Vector2(0.5f, 0.5f), LevelButtonSize, LevelOffset(index, count) - GridCardOffset));
        var face = button.GetComponent<Image>()!;
        face.color = new Color(0.22f, 0.42f, 0.28f);
        face.cornerRadius = 18;
        // The shade catches the pointer while the face is off, so a locked level can still be looked at.
        UiFactory.Image("Lock Shade", button, r => r.Stretch(), i => { i.color = new Color(0.2f, 0.22f, 0.24f, 0.95f); i.cornerRadius = 18; i.enabled = false; });
        UiFactory.Image("Padlock", button, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(32, 32), new Vector2(36, -26)),
            i => { i.sprite = LevelUiPictures.LockSprite; i.color = Soft; i.raycastTarget = false; i.enabled = false; });
        var star = UiFactory.Image("Won Star", button, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(34, 34), new Vector2(38, -28)),
            i => { i.sprite = LevelUiPictures.StarSprite; i.color = Gold; i.raycastTarget = false; });
        star.sceneObject.SetActive(false);
        UiFactory.Text("Number", button, (index + 1).ToString(CultureInfo.InvariantCulture), r => r.Stretch(),
            t => { t.fontSize = 44; t.bold = true; t.color = Color.white; t.alignment = TextAnchor.MiddleCenter; });
        button.onClick.AddListener(() => list.Select_Level(index + 1));
        return button.sceneObject;
    }
}
