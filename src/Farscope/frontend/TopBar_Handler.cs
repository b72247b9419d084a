using System.Globalization;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Progress;

namespace Farscope.Frontend;

/// <summary>
/// The coin balance of the menu's top bar, as far as the gun shop needs it: shown, spent and stored.
/// (The full bar, with its toggles and ticker, is built beside the menu.)
/// </summary>
public sealed partial class TopBar_Handler : Behaviour
{
    public LevelsData? levelsData;
    public Text? coinText;
    public int totalCoins;

    public override void Start()
    {
        totalCoins = levelsData?.totalCoins ?? 0;
        SetCoins();
    }

    public void SetCoins()
    {
        if (coinText != null) coinText.text = totalCoins.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Spends coins; the caller has compared the balance with the price.</summary>
    public void UpdateCoins(int minusCoins)
    {
        totalCoins -= minusCoins;
        var levels = levelsData ?? throw new InvalidOperationException("The top bar needs the level catalogue.");
        levels.totalCoins = totalCoins;
        SetCoins();
        levels.prefs.SetInt(ProgressKeys.Coins, levels.totalCoins);
    }
}
