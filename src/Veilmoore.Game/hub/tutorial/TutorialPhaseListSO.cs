namespace Veilmoore.Game;

/// <summary>The graph of tutorial phases, read against the saved checkpoint.</summary>
public sealed class TutorialPhaseListSO
{
    /// <summary>The first is the one that is active when nothing is saved.</summary>
    public required IReadOnlyList<TutorialPhaseSO> allTutorialPhases { get; init; }

    public List<TutorialPhaseSO> GetAvailablePhases()
    {
        var saved = ReadSavedNames();
        return saved is [""]
            ? [allTutorialPhases[0]]
            :
            [
                .. allTutorialPhases.Where(phase => saved.Contains(phase.phaseName))
                    .SelectMany(phase => phase.possibleNextPhases)
                    .Where(next => !saved.Contains(next.phaseName))
                    .Distinct(),
            ];
    }

    public TutorialPhaseSO? GetPhaseByName(string phaseName) =>
        allTutorialPhases.FirstOrDefault(phase => phase.phaseName.Equals(phaseName, StringComparison.OrdinalIgnoreCase));

    public bool CheckIfPhaseCompleted(string phaseName) => ReadSavedNames().Contains(phaseName);

    /// <summary>
    /// A damaged checkpoint ends the tutorial. Begun again, it would hold a player who is further on to buttons that her
    /// screens no longer have; read as it is, it could leave no phase to go on with, and the maps locked for good.
    /// </summary>
    private string[] ReadSavedNames()
    {
        var names = PersistenceWrapper.GetTutorialCheckpoint().Split('#');
        if (!PersistenceWrapper.HasTutorialCheckpoint() || IsReadable(names))
        {
            return names;
        }

        DebugHelpers.Error(LogSubSystem.Persistence, "The tutorial checkpoint is unreadable - ending the tutorial!", this);
        PersistenceWrapper.SetTutorialCheckpointDone();
        return HardcodedPlaceholders.tutorialDone.Split('#');
    }

    /// <summary>Each phase is saved by its exact name, and the first is completed before any other.</summary>
    private bool IsReadable(string[] names) =>
        names.Contains(allTutorialPhases[0].phaseName)
        && Array.TrueForAll(names, name => allTutorialPhases.Any(phase => phase.phaseName == name));
}
