namespace Farscope.Services;

/// <summary>Placements of interstitials; the name is what the services are told.</summary>
public enum InterstitialPlacementName
{
    Pause_Button = 0,
    LevelComplete = 1,
    LevelSelection = 2,
    HomeButton_CutScene = 3,
    Hunt_Button = 4,
    NextButton_LevelComplete = 5,
    Quit_Button = 6,
    GunSelection = 7,
    NoThanks_LevelFail = 8,
    HomeButton_Pause = 9,
    RestartButton_Pause = 10,
    HomeButton_LevelFail = 11,
    RestartButton_LevelFail = 12,
}

/// <summary>What an interstitial request runs when its advert was shown and closed, or when none was shown.</summary>
public delegate void CallBack();
