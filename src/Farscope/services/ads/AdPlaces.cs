namespace Farscope.Services;

/// <summary>Placements of banners, medium rectangles, app-open adverts and rewarded videos; the name is what the services are told.</summary>
public enum AdPlaces
{
    banner_gameplay = 0,
    banner_cutscene = 1,
    banner_gamecomplete = 2,
    banner_initial = 3,
    banner_loading = 4,
    mrec_loading = 5,
    mrec_initial = 6,
    mrec_pause = 7,
    mrec_gamecomplete = 8,
    mrec_other = 9,
    app_open_initial = 10,
    app_open_cutscene = 11,
    app_open_gameplay = 12,
    app_open_gamecomplete = 13,
    interstitial_level_complete = 14,
    rewarded_store_coin_reward = 15,
    rewarded_level_complete_reward = 16,
    rewarded_gun_reward = 17,
    rewarded_skin_reward = 18,
    rewarded_double_reward = 19,
    rewarded_skip_level_reward = 20,
    rewarded_unlockMode_reward = 21,
    rewarded_revive_level_reward = 22,
    rewarded_daily_coins_reward = 23,
    rewarded_multiply_coins_reward = 24,
    rewarded_bonus_level_reward = 25,
}
