using System.Numerics;
using Farscope.Engine.UI;
using Farscope.Play;
using static Farscope.Content.LevelUi.LevelUiStyle;
using Color = Farscope.Engine.UI.Color;

namespace Farscope.Content.LevelUi;

/// <summary>
/// The infrared hint of the first precision levels: a card at the top with a beating vital-part mark and
/// a scope ring closing on it. The controller plays the card's children 1 and 2, so they come first.
/// </summary>
public static class TutorialInfraredHintUi
{
    public static readonly Vector2 CardOffset = new(0, -270), CardSize = new(1100, 250);
    public static readonly Color Heat = new(1f, 0.45f, 0.2f);

    public static void Build(Canvas canvas, GameManager game)
    {
        var screen = Screen("Infrared Hint", canvas, dim: false);
        var card = CardBox("Infrared Hint Card", screen, CardSize, CardOffset);   // child 0 is its face
        var mark = TutorialGestureUi.Picture("Vital Mark", card, LevelUiPictures.DiscSprite, new Vector2(80, 80), new Vector2(-430, 0), Heat);
        TutorialGestureUi.Player(mark.rectTransform!, TutorialMotions.Heartbeat);
        var ring = TutorialGestureUi.Picture("Scope Ring", card, LevelUiPictures.SightSprite, new Vector2(170, 170), new Vector2(-430, 0), Color.white);
        TutorialGestureUi.Player(ring.rectTransform!, TutorialMotions.ScopeClose);
        Label(card, "Hint Title", TutorialHints.InfraredHintTitle, new Vector2(100, -55), new Vector2(800, 70), 50, Gold, bold: true);
        Label(card, "Hint Text", TutorialHints.InfraredHintText, new Vector2(100, 35), new Vector2(800, 110), 32, Color.white);
        game.infraredTutorialPrecision_Level1to3 = screen.sceneObject;
        screen.sceneObject.SetActive(false);
    }
}
