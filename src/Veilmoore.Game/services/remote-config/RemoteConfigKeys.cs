/*
 * Holds the strings by which remote values are looked up, both in the shipped defaults and on the
 * server. A string has to match the published key exactly: a key without a value reads as "", 0 or
 * false, so a misspelling may show only as a missing reward or price. Member names can be changed
 * freely, the strings cannot.
 */
namespace Veilmoore.Game;

/// <summary>The keys of the remote configuration. Each product of the shop also has one: the name of its asset.</summary>
public static class RemoteConfigKeys
{
    public const string StartingCurrencyValues = "starting_currency_values";
    public const string PremiumChoiceCost = "premium_choice_cost";
    public const string PremiumChoiceCostPerStory = "premium_choice_cost_per_story";
    public const string LevelCompleteRewards = "level_complete_rewards";
    /// <summary>
    /// The plain key belongs to the Old member, and the one ending in _main_story to
    /// LevelFashionRewards. Swapping them would read the other value.
    /// </summary>
    public const string LevelFashionRewardsOld = "level_fashion_rewards";
    public const string LevelFashionRewards = "level_fashion_rewards_main_story";
    public const string LevelPremiumChoiceRewards = "level_premium_choice_rewards";
    public const string LoveInterestStoryPremiumChoiceRewards = "love_interest_story_premium_choice_rewards";
    public const string EpisodeCompleteRewards = "episode_complete_rewards";
    public const string LevelEnergyCostsMainStory = "level_energy_costs_main_story";
    /// <summary>
    /// The string starts with episode_, unlike the member's name and the main story's key, so
    /// neither can be derived from the other.
    /// </summary>
    public const string LevelEnergyCostsSideStories = "episode_energy_costs_side_stories";
    public const string level1bActive = "level_1_1b_active";
    public const string MoonEnergyCollectAmount = "moon_energy_collect_amount";
    public const string SunEnergyCollectAmount = "sun_energy_collect_amount";
    public const string MoonEnergyCollectTimer = "moon_energy_collect_timer";
    public const string SunEnergyCollectTimer = "sun_energy_collect_timer";
    public const string MoonEnergyCollectPriceGems = "moon_energy_collect_price_gems";
    public const string SunEnergyCollectPriceGems = "sun_energy_collect_price_gems";

    // A rewarded video's keys are its saving name followed by these.
    public const string VideoRewardSuffix = "_video_reward";
    public const string VideoRewardTimerSuffix = "_video_reward_timer";
    /// <summary>
    /// This one lacks the word reward. A saving name of "gems" gives gems_video_reward,
    /// gems_video_reward_timer and gems_video_max_attempts.
    /// </summary>
    public const string VideoRewardMaxAttemptsSuffix = "_video_max_attempts";

    public const string LevelUpDataRewards = "levelup_data_rewards";
    public const string GiftsData = "gifts_data";
    public const string LoveInterestRelationshipData = "love_interest_relationship_data";
    public const string OutfitPrices = "outfit_prices";
    /// <summary>
    /// The only key here not in lower case with underscores; keep its spelling.
    /// </summary>
    public const string BlackFridayOfferDates = "BlackFridayOffer";
    public const string IntroAutoclick = "intro_autoclick";
    public const string IntroSkippable = "intro_skippable";
    /// <summary>
    /// ForceUpdateMenu parses this as a Version, which needs two to four numeric parts: "1.4" is
    /// accepted, "14" is not.
    /// </summary>
    public const string AppVersionAndroid = "app_version_android";
    public const string AppVersionIos = "app_version_ios";
}
