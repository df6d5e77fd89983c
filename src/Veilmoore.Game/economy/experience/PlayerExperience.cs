using System.Globalization;

namespace Veilmoore.Game;

/// <summary>The player's level and experience, which every rank bar shares. All is 0 until the first bar loads it.</summary>
internal sealed class PlayerExperience
{
    private const string NothingSaved = "-1";

    /// <summary>The level as saved. One past the table plays as the top level, and is kept for a table that reaches it.</summary>
    private int savedLevel;

    public static PlayerExperience Current => Run.State<PlayerExperience>();

    public int currentLevel { get; private set; }

    /// <summary>The total over all levels.</summary>
    public int currentExperience { get; private set; }

    /// <summary>The total at which the level ends; 0 or below on the top level.</summary>
    public int currentMaxExp { get; private set; }

    public bool newLevelAvailable { get; set; }

    /// <summary>Whether the server has answered, so that the energy caps apply.</summary>
    public bool remoteConfigValuesLoaded { get; private set; }

    public bool HasNextLevel => currentMaxExp > 0;

    public bool HasReachedThreshold => HasNextLevel && currentExperience >= currentMaxExp;

    public void Load(ExperienceDataSO table)
    {
        table.LoadRemoteConfigValues();
        remoteConfigValuesLoaded = table.HasServerAnswered;

        var saved = ReadSave();
        (savedLevel, currentExperience, var loadedMaxExp) = saved ?? (1, 0, 0);
        currentLevel = Math.Min(savedLevel, table.TopLevel);
        currentMaxExp = table.GetThreshold(currentLevel);
        if (saved is null || loadedMaxExp != currentMaxExp)
        {
            // When the table has changed, the player stays as far towards the threshold as before.
            var canRescale = loadedMaxExp > 0 && HasNextLevel;
            SetExperience(canRescale ? (int)((float)currentExperience / loadedMaxExp * currentMaxExp) : currentExperience);
        }

        ReportLevel();
    }

    public void SetExperience(int total)
    {
        currentExperience = total;
        PersistenceWrapper.SetExperienceData(Math.Max(savedLevel, currentLevel), currentExperience, currentMaxExp);
    }

    public void RaiseLevel(ExperienceDataSO table)
    {
        currentLevel++;
        currentMaxExp = table.GetThreshold(currentLevel);
        newLevelAvailable = false;
        SetExperience(currentExperience);
        ReportLevel();
    }

    /// <summary>How far the player is through the level, from 0 to 1. The top level is always complete.</summary>
    public float GetProgress(ExperienceDataSO table)
    {
        if (!HasNextLevel || HasReachedThreshold)
        {
            return 1;
        }

        float start = currentLevel > 1 ? table.GetDataForLevel(currentLevel - 1).expForNextLvl : 0;
        return currentExperience > start ? (currentExperience - start) / (currentMaxExp - start) : 0;
    }

    private (int Level, int Experience, int Threshold)? ReadSave()
    {
        var text = PersistenceWrapper.GetExperienceData(NothingSaved);
        var numbers = text.Split('#')
            .Select(part => int.TryParse(part, CultureInfo.InvariantCulture, out var n) ? n : (int?)null);
        if (numbers.ToList() is [>= 1 and { } level, { } experience, { } threshold])
        {
            return (level, experience, threshold);
        }

        if (text != NothingSaved)
        {
            DebugHelpers.Error(
                LogSubSystem.Persistence, $"Could not read experience data \"{text}\" - starting at level 1!", this);
        }

        return null;
    }

    private void ReportLevel() =>
        PlatformServices.Current.CrashReports.SetCustomKey("userLevel", currentLevel.ToString(CultureInfo.InvariantCulture));
}
