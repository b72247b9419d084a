/*
 * Builds the level-complete card once, hidden, and hands its panel, labels and animator to the
 * GameManager. The labels start empty: whoever shows the card fills them, opens the panel and
 * enables the animator, as DemoLevelKeys.ShowComplete does. The buttons call straight into the
 * GameManager.
 */
using System.Numerics;
using Farscope.Engine.UI;
using Farscope.Play;
using static Farscope.Content.LevelUi.LevelUiStyle;
using Color = Farscope.Engine.UI.Color;

namespace Farscope.Content.LevelUi;

/// <summary>The in-level complete card: three stars, the level, the trophy won, the coins, and next, restart, home.</summary>
public static class CompletePanelUi
{
    public const string Title = "LEVEL COMPLETE";
    /// <summary>
    /// Given in the same space as the card's own position, (0, 10), which Build subtracts to place
    /// the buttons inside it: NextOffset (0, 170) becomes (0, 160). Moving the card means changing
    /// that subtraction too.
    /// </summary>
    public static readonly Vector2 NextOffset = new(0, 170), RestartOffset = new(-170, 280), HomeOffset = new(170, 280);

    public static void Build(Canvas canvas, GameManager game)
    {
        var screen = Screen("Complete Panel", canvas, dim: true);
        game.completePanel = screen.sceneObject;
        var card = CardBox("Complete Card", screen, new Vector2(860, 760), new Vector2(0, 10));
        Title(card, Title, -310);
        for (int i = 0; i < 3; i++)
        {
            // The middle star is a quarter larger, 137.5 against 110, and sits 20 units higher,
            // with its neighbours 140 to either side.
            float big = i == 1 ? 1.25f : 1f;
            UiFactory.Image("Star " + i, card, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(110, 110) * big, new Vector2((i - 1) * 140, i == 1 ? -205 : -185)),
                s => { s.sprite = LevelUiPictures.StarSprite; s.color = Gold; s.raycastTarget = false; });
        }
        game.completeLevel = Label(card, "Complete Level", "", new Vector2(0, -90), new Vector2(760, 60), 40, Color.white, bold: true);
        game.trophyName = Label(card, "Trophy Name", "", new Vector2(0, -35), new Vector2(760, 50), 32, Soft);
        UiFactory.Image("Coin", card, r => r.Place(new Vector2(0.5f, 0.5f), new Vector2(56, 56), new Vector2(-100, 45)),
            i => { i.sprite = LevelUiPictures.CoinSprite; i.color = Gold; i.raycastTarget = false; });
        game.completeCoins = Label(card, "Complete Coins", "", new Vector2(20, 45), new Vector2(180, 70), 54, Gold, bold: true);
        game.completeCoins.alignment = TextAnchor.MiddleLeft;
        ActionButton(card, "Next", NextOffset - new Vector2(0, 10), new Vector2(460, 100), Go, game.Next_Level);
        ActionButton(card, "Restart", RestartOffset - new Vector2(0, 10), new Vector2(300, 84), Warn, game.Reload_Scene);
        ActionButton(card, "Home", HomeOffset - new Vector2(0, 10), new Vector2(300, 84), Calm, game.Home);
        game.completeAnimator = PopIn(card);
        screen.sceneObject.SetActive(false);
    }
}
