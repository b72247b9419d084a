using System.Numerics;
using Farscope.Engine.UI;
using Farscope.Play;
using static Farscope.Content.LevelUi.LevelUiStyle;
using Color = Farscope.Engine.UI.Color;

namespace Farscope.Content.LevelUi;

/// <summary>
/// The infrared hint of the first precision levels: a card on the left, clear of the scope's lens round the
/// middle and of the kill card on the right, with a beating vital-part mark and a scope ring closing on it.
/// The controller plays the card's children 1 and 2, so they come first.
/// </summary>
public static class TutorialInfraredHintUi
{
    public static readonly Vector2 CardOffset = new(-725, -30), CardSize = new(410, 480);
    public static readonly Color Heat = new(1f, 0.45f, 0.2f);

    public static void Build(Canvas canvas, GameManager game)
    {
        var screen = Screen("Infrared Hint", canvas, dim: false);
        var card = CardBox("Infrared Hint Card", screen, CardSize, CardOffset);   // child 0 is its face
        var mark = TutorialGestureUi.Picture("Vital Mark", card, LevelUiPictures.DiscSprite, new Vector2(70, 70), new Vector2(0, -145), Heat);
        TutorialGestureUi.Player(mark.rectTransform!, TutorialMotions.Heartbeat);
        var ring = TutorialGestureUi.Picture("Scope Ring", card, LevelUiPictures.SightSprite, new Vector2(150, 150), new Vector2(0, -145), Color.white);
        TutorialGestureUi.Player(ring.rectTransform!, TutorialMotions.ScopeClose);
        Label(card, "Hint Title", TutorialHints.InfraredHintTitle, new Vector2(0, -5), new Vector2(370, 100), 40, Gold, bold: true);
        Label(card, "Hint Text", TutorialHints.InfraredHintText, new Vector2(0, 135), new Vector2(370, 160), 29, Color.white);
        game.infraredTutorialPrecision_Level1to3 = screen.sceneObject;
        screen.sceneObject.SetActive(false);
    }
}
