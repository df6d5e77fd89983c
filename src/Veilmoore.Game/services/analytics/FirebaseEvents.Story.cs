/*
 * Reports the player's way through the story: a level's start and end, the choices and fashion
 * tasks within it, and the steps of the intro. The methods hold no state and do not pair a start
 * with its end, so callers must send both and measure the time between them. An item combination
 * is expected as ready text, such as GetCurrentClothesCodeForAnalytics builds.
 */
namespace Veilmoore.Game;

// Levels, choices and the intro.
public static partial class FirebaseEvents
{
    public static void LevelStart(string levelId, string itemCombination, bool resume, bool loveInterestFashionTaskAppeared) =>
        FireEvent("cg_level_start",
        [
            new("level_id", levelId),
            new("item_combination", itemCombination),
            new("resume", resume),
            new("li_fashion_task_appeared", loveInterestFashionTaskAppeared),
        ]);

    /// <summary>
    /// Six booleans follow one another, in pairs of fashion task and premium choice: done,
    /// previously done, present. The compiler will not notice two that are swapped, so named
    /// arguments are the safer way to call this.
    /// </summary>
    public static void LevelEnd(
        string levelId, int secondsSpentInLevel, int sunEnergyBalance, int moonEnergyBalance, int gemsBalance,
        bool fashionTaskDone, bool premiumChoiceDone, bool fashionTaskPreviouslyDone, bool premiumChoicePreviouslyDone,
        bool fashionTaskPresent, bool premiumChoicePresent) =>
        FireEvent("cg_level_end",
        [
            new("level_id", levelId),
            new("time_spent_seconds", secondsSpentInLevel),
            new("sun_energy_balance", sunEnergyBalance),
            new("moon_energy_balance", moonEnergyBalance),
            new("gems_balance", gemsBalance),
            new("fashion_task_done", fashionTaskDone),
            new("premium_choice_done", premiumChoiceDone),
            new("fashion_task_previously_done", fashionTaskPreviouslyDone),
            new("premium_choice_previously_done", premiumChoicePreviouslyDone),
            new("fashion_task_present", fashionTaskPresent),
            new("premium_choice_present", premiumChoicePresent),
        ]);

    /// <summary>
    /// A null firstDayCounter leaves its parameter out of the event, so that choices after the
    /// first day are not reported with a false 0. IncreaseAndGetFirstDayChoiceMadeCounter returns
    /// null in that case. The balance is the one after the gems were spent.
    /// </summary>
    public static void ChoiceMade(
        string levelId, string choiceId, int answerId, bool premiumChoicePresent, bool premiumChoiceMade, string questionTextEn,
        string answerTextEn, int gemsSpent, int? firstDayCounter, int gemsBalanceAfter, int totalChoicesInLevel,
        string itemCombination) =>
        FireEvent("cg_choice_made",
        [
            new("level_id", levelId),
            new("choice_id", choiceId),
            new("answer_id", answerId),
            new("premium_choice_present", premiumChoicePresent),
            new("premium_choice_made", premiumChoiceMade),
            new("question_text", questionTextEn),
            new("answer_text", answerTextEn),
            new("gems_spent", gemsSpent),
            new("gems_balance_after", gemsBalanceAfter),
            new("total_choices_in_level", totalChoicesInLevel),
            new("item_combination", itemCombination),
            firstDayCounter is { } counter ? new("first_day_counter", counter) : null,
        ]);

    public static void FashionTaskDone(string levelId, string itemCombination) =>
        FireEvent("cg_fashion_task_done", [new("level_id", levelId), new("item_combination", itemCombination)]);

    /// <summary>
    /// The level id is sent even when blank, unlike in EarnVirtualCurrency.
    /// </summary>
    public static void NotEnoughGems(string levelId, string screenId, string spendPlace, int gemBalance, int missingGems) =>
        FireEvent("cg_not_enough_gems",
        [
            new("level_id", levelId),
            new("screen_id", screenId),
            new("spend_place", spendPlace),
            new("gem_balance", gemBalance),
            new("missing_gems", missingGems),
        ]);

    /// <summary>
    /// The intro events carry no parameters, so their names alone tell the steps apart.
    /// </summary>
    public static void IntroStart() => FireEvent("cg_intro_start", []);

    public static void IntroLineDone() => FireEvent("cg_intro_line_done", []);

    public static void IntroComplete() => FireEvent("cg_intro_complete", []);

    public static void IntroSkipped() => FireEvent("cg_intro_skip", []);
}
