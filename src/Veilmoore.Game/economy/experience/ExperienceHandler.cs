using System.Globalization;

namespace Veilmoore.Game;

/// <summary>
/// A rank bar, and the way to the player's level and experience. Enough experience only makes a level-up pending; the
/// level rises when a screen calls <see cref="LevelUp"/>.
/// </summary>
public sealed partial class ExperienceHandler : Component
{
    public static int CurrentLevel => Player.currentLevel;

    public static int CurrentExperience => Player.currentExperience;

    public static bool NewLevelAvailable => Player.newLevelAvailable;

    /// <summary>Whether the server has answered for the level table. Until it has, energy has no cap.</summary>
    public static bool RemoteConfigValuesLoaded => Player.remoteConfigValuesLoaded;

    public required ExperienceDataSO experienceDataSO { get; init; }

    public required Panel levelBar { get; init; }

    public required Label levelNumber { get; init; }

    public required Label levelName { get; init; }

    /// <summary>Whether the rank's name stands before its number.</summary>
    public bool showDescriptiveName { get; init; }

    /// <summary>Shown while a level-up is pending.</summary>
    public List<Node> objectsToToggleOnLevelUp { get; init; } = [];

    private static PlayerExperience Player => PlayerExperience.Current;

    /// <summary>Loads the saved experience and draws it. A screen calls this when it is shown.</summary>
    public void Refresh()
    {
        Player.Load(experienceDataSO);
        StopFilling();
        ShowRank(Player.GetProgress(experienceDataSO));
        CheckForNewLevel();
    }

    /// <summary>Leaves the bar as it is, until <see cref="FillLevelBar"/>.</summary>
    public void AddExperience(int amount, string gainReason)
    {
        SetExperience(int.CreateSaturating((long)CurrentExperience + amount));
        FirebaseEvents.ExperienceGain(amount, gainReason, CurrentExperience, NewLevelAvailable ? CurrentLevel + 1 : CurrentLevel);
    }

    public void SetExperience(int newValue)
    {
        Player.SetExperience(newValue);
        CheckForNewLevel();
    }

    /// <summary>Rises by one level. Call it only while a level-up is pending, and show its popup straight after.</summary>
    public void LevelUp()
    {
        Player.RaiseLevel(experienceDataSO);
        StopFilling();
        ShowRank(progress: Player.HasNextLevel ? 0 : 1);
        if (Player.HasNextLevel)
        {
            // What is left over fills the new bar, and may make the next level-up pending.
            hasTravelParticles = false;
            FillLevelBar();
        }

        experienceDataSO.AddToNewItemsInBoutiqueForLevel(CurrentLevel);
        experienceDataSO.AddToNewItemsInWardrobeForLevel(CurrentLevel);
        PersistenceWrapper.SetReadAttempts(CurrentLevel);
        PersistenceWrapper.SetRestAttempts(CurrentLevel);
        FirebaseEvents.LevelUp(CurrentLevel);
        VeilmooreAudioManager.Instance?.levelUp.TriggerEvent();
    }

    private void ShowRank(float progress)
    {
        levelBar.FillAmount = progress;
        levelNumber.Text = CurrentLevel.ToString(CultureInfo.InvariantCulture);
        levelName.Say(() => showDescriptiveName ? RankTexts.NameAndRank(CurrentLevel) : RankTexts.Rank(CurrentLevel));
        objectsToToggleOnLevelUp.ForEach(node => node.Active = false);
        fullBarObject.Active = false;
    }

    private void CheckForNewLevel()
    {
        if (Player.HasReachedThreshold)
        {
            objectsToToggleOnLevelUp.ForEach(node => node.Active = true);
            Player.newLevelAvailable = true;
        }
    }
}
