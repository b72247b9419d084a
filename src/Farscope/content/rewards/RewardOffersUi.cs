using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Frontend;
using Farscope.Progress;

namespace Farscope.Content.Rewards;

/// <summary>Puts a scene's rewarded-offer handler on the object where its manager and top bar sit.</summary>
public static class RewardOffersUi
{
    public static Reward_Video_Handler Attach(SceneObject host, Canvas canvas, RewardScene scene, GameData data) =>
        host.AddComponent<Reward_Video_Handler>(h =>
        {
            h.rewardScene = scene;
            h.levelsData = data.levels;
        });
}
