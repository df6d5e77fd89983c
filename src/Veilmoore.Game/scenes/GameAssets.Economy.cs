/*
 * Wires the wallet, experience, energy and reward objects together. A property that is made on
 * first read pulls in what it depends on, so reading EpisodeRewards first also makes the wallet,
 * its gifts and the wardrobe.
 */
namespace Veilmoore.Game;

public sealed partial class GameAssets
{
    public CurrencyHolderSO Wallet => field ??= new(GameEvents, ExperienceData, AnalyticsValues) { giftsSO = Gifts };

    public ExperienceDataSO ExperienceData => field ??= new() { customizationItemsList = Catalogue };

    public EnergyRefreshSO EnergyRefresh => field ??= new() { currencyHolderSO = Wallet };

    public StoryPriceSO StoryPrices { get; } = new();

    public PremiumChoicePriceSO PremiumChoicePrices { get; } = new();

    public RewardsSO RewardTables { get; } = new();

    public EpisodeRewards EpisodeRewards =>
        field ??= new() { rewardsSO = RewardTables, currencyHolderSO = Wallet, customizationWardrobeSO = Wardrobe };
}
