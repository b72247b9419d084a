namespace Farscope.Frontend;

/// <summary>Which scene a rewarded-offer handler serves.</summary>
public enum RewardScene { menuScene = 0, cutScene = 1, gamePlayScene = 2 }
