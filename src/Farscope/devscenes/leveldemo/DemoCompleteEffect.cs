using System.Collections;
using ClipPlayer = Farscope.Engine.Animation.Animation;
using Farscope.Content.LevelUi;
using Farscope.Content;
using Farscope.Creatures;
using Farscope.Engine.Scenes;
using Farscope.Engine.Timing;
using Farscope.Play;
using Farscope.Presentation;

namespace Farscope.DevScenes.LevelDemo;

/// <summary>
/// The developer scene's completion effect: a "HUNT COMPLETE" banner pops in over the frozen game and,
/// after <see cref="seconds"/> of real time, hands over to the complete scene as the real effect does.
/// </summary>
public sealed class DemoCompleteEffect : Behaviour, ILevelEffects
{
    public const string Banner = "HUNT COMPLETE";
    public SceneObject banner = null!;
    public float seconds = 1.5f;

    public void PlayCompleteVfx()
    {
        banner.SetActive(true);
        banner.GetComponent<ClipPlayer>()?.Play();
        StartRoutine(HandOver());
    }

    private IEnumerator HandOver()
    {
        yield return Wait.RealSeconds(seconds);
        GameManager.instance?.Open_Level(GameManager.GameCompleteSceneName);
    }
}
