using Farscope.Frontend;
using Farscope.Platform;
using Farscope.Tests.Hosting;

namespace Farscope.Tests.Frontend;

/// <summary>Watching and closing the house service's rewarded video on the game test host.</summary>
internal static class RewardRun
{
    public static Reward_Video_Handler Offers(this GameTestHost host) => Reward_Video_Handler.Instance ?? throw new InvalidOperationException("No offer handler in this scene.");

    /// <summary>The video runs to its end (it counts down on real time), then the player closes it.</summary>
    public static GameTestHost WatchVideoToEnd(this GameTestHost host, LocalAdMediation door)
    {
        host.StepUntil(() => door.showing != null, 60);
        host.StepRealSeconds(door.settings.showSeconds + 0.1);
        return host.CloseVideo();
    }

    /// <summary>The player closes the video before its end.</summary>
    public static GameTestHost AbandonVideo(this GameTestHost host, LocalAdMediation door)
    {
        host.StepUntil(() => door.showing != null, 60);
        host.StepRealSeconds(door.settings.showSeconds / 3);
        return host.CloseVideo();
    }

    private static GameTestHost CloseVideo(this GameTestHost host)
    {
        host.Press(1830, 70).Release();
        return host.StepFrames(3);
    }
}
