/*
 * Draws a relationship as a level number and a fill share, either at once or as a one-second fill
 * from an earlier state. Show chooses between the two, and AnimateFill measures progress in whole
 * bars, so that one run can pass several levels and start the bar afresh at each. A step that
 * passes a level sets off particles, sound and the heart's motion through CelebrateLevelUp.
 */
using System.Globalization;

namespace Veilmoore.Game;

/// <summary>Shows how near the next relationship level is, and fills up after a gift.</summary>
public sealed class RelationshipBar : Component
{
    public const string LevelUpTrigger = "LevelUp";

    private const float FillSeconds = 1;
    private const float LevelUpSeconds = 1;

    private Routine? levelUpEnd;

    public required Panel fillBar { get; init; }

    public required Label levelText { get; init; }

    public required Node levelUpParticles { get; init; }

    public required Node relationshipBarFillParticles { get; init; }

    public required Animator heartAnimator { get; init; }

    /// <summary>The bar's empty end, where a gift's points arrive.</summary>
    public required Node bottomTransform { get; init; }

    public int levelsCount { get; init; } = 5;

    /// <param name="xpBefore">What to fill up from. Without it the bar is set at once.</param>
    public void Show(RelationshipPlayerExperience playerExp, RelationshipPlayerExperience? xpBefore = null)
    {
        relationshipBarFillParticles.Active = false;
        // This case comes first, so a level beyond the bar's last one is shown full and without a
        // fill, even when xpBefore is given.
        if (playerExp.currentLevel > levelsCount)
        {
            Set(levelsCount, 1);
            DebugHelpers.Error(
                LogSubSystem.UILogic,
                $"Trying to show relationship bar, but current level is {playerExp.currentLevel} "
                + $"and max level count if {levelsCount} - showing full bar!",
                this);
        }
        else if (xpBefore is not null)
        {
            StartRoutine(AnimateFill(xpBefore, playerExp));
        }
        else
        {
            Set(playerExp.currentLevel, playerExp.CurrentLevelExpRatio);
            levelUpParticles.Active = false;
        }
    }

    private IEnumerable<Wait> AnimateFill(RelationshipPlayerExperience before, RelationshipPlayerExperience after)
    {
        // From level 2 at 0.8 to level 4 at 0.3, two levels are gained and the count runs from 0.8
        // to 2.3. The label turns to 3 at 1.0 and to 4 at 2.0.
        var levelsGained = after.currentLevel - before.currentLevel;
        var levelsShown = 0;
        relationshipBarFillParticles.Active = true;
        VeilmooreAudioManager.Instance?.levelProgressBar.TriggerEvent();
        yield return Wait.For(CoroutineHelpers.DoForXSecondsWithLerpFactor(ShowProgress, FillSeconds));

        VeilmooreAudioManager.Instance?.levelProgressBar.UntriggerEvent();
        // Puts the exact end state in place, whatever the last step drew.
        Set(after.currentLevel, after.CurrentLevelExpRatio);
        relationshipBarFillParticles.Active = false;

        void ShowProgress(float factor)
        {
            // Counted in bars: every whole one that is passed is a level.
            var bars = float.Lerp(before.CurrentLevelExpRatio, levelsGained + after.CurrentLevelExpRatio, factor);
            // The cap matters when the new level is itself full: its ratio of 1 would otherwise
            // count as one level more than was gained.
            if (Math.Min((int)bars, levelsGained) is var passed && passed > levelsShown)
            {
                levelsShown = passed;
                CelebrateLevelUp();
            }

            Set(before.currentLevel + levelsShown, bars - levelsShown);
            relationshipBarFillParticles.Offset = new Vector2(fillBar.FillAmount * fillBar.Size.X, 0);
        }
    }

    private void CelebrateLevelUp()
    {
        levelUpParticles.Active = true;
        // Without this stop, the timer of an earlier level-up would switch off the particles of
        // the new one too soon.
        levelUpEnd?.Stop();
        levelUpEnd = After(LevelUpSeconds, () => levelUpParticles.Active = false);
        VeilmooreAudioManager.Instance?.levelUp.TriggerEvent();
        heartAnimator.SetTrigger(LevelUpTrigger);
    }

    private void Set(int level, float fill)
    {
        levelText.Text = level.ToString(CultureInfo.InvariantCulture);
        fillBar.FillAmount = fill;
    }
}
