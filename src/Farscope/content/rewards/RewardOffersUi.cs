using Farscope.Engine.Scenes;
using Farscope.Engine.UI;
using Farscope.Frontend;
using Farscope.Progress;

namespace Farscope.Content.Rewards;

/// <summary>The rewarded offers of a scene: the handler on the scene's main object.</summary>
public static class RewardOffersUi
{
    public static Reward_Video_Handler Attach(SceneObject host, Canvas canvas, RewardScene scene, GameData data) =>
        host.AddComponent<Reward_Video_Handler>(h =>
        {
            h.rewardScene = scene;
            h.levelsData = data.levels;
        });
}
