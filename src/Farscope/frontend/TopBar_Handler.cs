using System.Globalization;
using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Progress;
using Farscope.Services;

namespace Farscope.Frontend;

/// <summary>
/// The bar across the top of the menu and the cut scenes: the coin balance (the one place coins are
/// added or spent), the sound and music toggles, the hunting-season gauge and the news ticker.
///
/// Things to be aware of:
/// - Callers compare <see cref="totalCoins"/> with a price before spending; no lower bound applies here.
/// - The audio reads the two sound flags at every play request, so a toggle needs nothing more.
/// </summary>
public sealed partial class TopBar_Handler : Behaviour, ITopBarHandler
{
    /// <summary>Completed levels that fill the season gauge.</summary>
    public const int SeasonLevels = 15;

    public Text? coinText;
    public LevelsData levelsData = new();
    public int totalCoins;
    public bool useSettings;
    public SceneObject? btnSoundOn, btnSoundOff, btnMusicOn, btnMusicOff, btnSettings;
    public Image? huntingSeason;

    /// <summary>This screen starts the news ticker and fills the season gauge when it opens.</summary>
    public bool startsTicker, fillsSeason;

    public override void Start()
    {
        totalCoins = levelsData.totalCoins;
        SetCoins();
        if (levelsData.showTutorial && btnSettings?.GetComponent<Button>() is { } settings) settings.interactable = false;
        if (startsTicker) StartRoutine(UpdateNewsFeeds());
        if (fillsSeason) HuntingSeasonStatus();
        if (!useSettings) return;
        MusicStatus();
        SoundStatus();
    }

    public void SetCoins()
    {
        if (coinText != null) coinText.text = totalCoins.ToString(CultureInfo.InvariantCulture);
    }

    public void AddCoins(int addedCoins) => SetBalance(totalCoins + addedCoins);

    public void UpdateCoins(int minusCoins) => SetBalance(totalCoins - minusCoins);

    private void SetBalance(int coins)
    {
        totalCoins = coins;
        levelsData.totalCoins = coins;
        SetCoins();
        levelsData.prefs.SetInt(ProgressKeys.Coins, levelsData.totalCoins);
    }

    public void SoundOn()
    {
        levelsData.SetSoundOn(!levelsData.soundOn);
        SoundStatus();
    }

    public void MusicOn()
    {
        levelsData.SetMusicOn(!levelsData.musicOn);
        MusicStatus();
    }

    public void SoundStatus()
    {
        btnSoundOn?.SetActive(levelsData.soundOn);
        btnSoundOff?.SetActive(!levelsData.soundOn);
    }

    public void MusicStatus()
    {
        btnMusicOn?.SetActive(levelsData.musicOn);
        btnMusicOff?.SetActive(!levelsData.musicOn);
    }

    public void HuntingSeasonStatus()
    {
        if (huntingSeason != null) huntingSeason.fillAmount = levelsData.GetCompletedLevels() / (float)SeasonLevels;
    }
}
