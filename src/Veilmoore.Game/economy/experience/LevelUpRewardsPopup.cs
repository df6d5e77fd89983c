/*
 * Draws a rank with its cap and accessory, and hands out the accessory. ShowRank serves both
 * OnShow and OnPrepareAhead and returns the accessory, but only OnShow grants it.
 * ExperienceHandler.LevelUp has to run before the popup is shown, as OnShow takes the current
 * level for the new one. Prepare has to come before the press on collect, which only logs, clicks
 * and runs the action given there.
 */
using System.Globalization;

namespace Veilmoore.Game;

/// <summary>Shows the new rank and its energy cap, and grants its accessory as it opens.</summary>
public sealed class LevelUpRewardsPopup : Menu
{
    private Action? onClose;

    public required Label levelNumber { get; init; }

    public required Label levelName { get; init; }

    public required Label levelCapAmountText { get; init; }

    public required Node rewardItemObject { get; init; }

    public required Label accItemName { get; init; }

    public required Image accItemThumb { get; init; }

    public required StarRow ratingHolder { get; init; }

    public required ExperienceDataSO experienceDataSO { get; init; }

    public required CustomizationWardrobeSO customizationWardrobeSO { get; init; }

    /// <summary>Says what collecting does. The popup does not hide itself.</summary>
    public void Prepare(Action? onClose) => this.onClose = onClose;

    public override void OnShow()
    {
        base.OnShow();
        // Granted here and not in ShowRank, which may run ahead for a rank not yet taken.
        if (ShowRank(ExperienceHandler.CurrentLevel) is { } accessory)
        {
            customizationWardrobeSO.AddToOwnedItems(accessory);
        }
    }

    /// <summary>The rank that a level-up waiting to be taken will open it at, with that rank's accessory.</summary>
    protected override void OnPrepareAhead() =>
        ShowRank(ExperienceHandler.NewLevelAvailable ? ExperienceHandler.CurrentLevel + 1 : ExperienceHandler.CurrentLevel);

    private CustomizationItemSO? ShowRank(int level)
    {
        // A level past the table takes the top row: with rows up to 10, level 12 shows the number
        // 12 with the cap and accessory of row 10.
        var row = experienceDataSO.GetDataForLevel(level);
        levelNumber.Text = level.ToString(CultureInfo.InvariantCulture);
        levelName.Say(() => RankTexts.NameAndRank(level));
        levelCapAmountText.Say(() =>
            HardcodedPlaceholders.GetTranslation_UI(HardcodedPlaceholders.levelUpRewardScreenIncrease, "#", row.energyCap));

        var accessory = FindAccessory(row.levelUpRewardAccessoryItemIDs, level);
        rewardItemObject.Active = accessory is not null;
        if (accessory is not null)
        {
            accItemName.Say(() => accessory.TranslatedName);
            accItemThumb.Picture = accessory.thumb;
            ratingHolder.Show(accessory.starRating);
        }

        return accessory;
    }

    public void ButtonClickCollect()
    {
        menuController.LogClickEventForAnalytics("collect");
        PlayClickSound();
        onClose?.Invoke();
    }

    private CustomizationItemSO? FindAccessory(string code, int level)
    {
        // Only a single code is looked up: an empty one and a list such as "a,b" give no
        // accessory, without an error. An unknown code is logged and gives none either.
        if (code.Length == 0 || code.Contains(','))
        {
            return null;
        }

        var item = experienceDataSO.GetItemWithID(code);
        if (item is null)
        {
            DebugHelpers.Error(
                LogSubSystem.UILogic, $"Error getting customization item: {code} for level {level} on {Node.Name} show", this);
        }

        return item;
    }
}
