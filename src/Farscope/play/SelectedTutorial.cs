namespace Farscope.Play;

/// <summary>The tutorial step on screen; a step's hint panel is <c>tutorials[(int)step - 1]</c>.</summary>
public enum SelectedTutorial
{
    noTutorial = 0,
    rightSwipe = 1,
    leftSwipe = 2,
    scope = 3,
    fire = 4,
    objectives = 5,
    slowMotion = 6,
    infrared = 7,
    tapToStart = 8,
    letsStartAdventure = 9,
    joystick = 10,
    run = 11,
    scopeAdventure = 12,
    fireAdventure = 13,
    map = 14,
    tapToStartAdventure = 15,
    letsStartPrecision = 16,
    precisionInfrared = 17,
    precisionObjectives = 18,
    handTap = 19,
}
