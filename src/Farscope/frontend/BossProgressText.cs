using System.Globalization;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;

namespace Farscope.Frontend;

/// <summary>Writes the boss picture's fill as levels won ("4 / 5 LEVELS WON"), following the fill as it runs.</summary>
public sealed class BossProgressText : Behaviour
{
    public const string Suffix = " LEVELS WON";

    public Image? fill;
    public Text? text;
    public int required;

    public override void LateUpdate()
    {
        if (fill == null || text == null || required <= 0) return;
        int won = (int)MathF.Floor(fill.fillAmount * required + 0.001f);
        text.text = $"{won.ToString(CultureInfo.InvariantCulture)} / {required.ToString(CultureInfo.InvariantCulture)}{Suffix}";
    }
}
