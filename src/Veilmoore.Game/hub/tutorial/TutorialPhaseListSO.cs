namespace Veilmoore.Game;

/// <summary>The graph of tutorial phases, read against the saved checkpoint.</summary>
public sealed class TutorialPhaseListSO
{
    /// <summary>The first is the one that is active when nothing is saved.</summary>
    public required IReadOnlyList<TutorialPhaseSO> allTutorialPhases { get; init; }

    private static string[] SavedNames => PersistenceWrapper.GetTutorialCheckpoint().Split('#');

    public List<TutorialPhaseSO> GetAvailablePhases()
    {
        var saved = SavedNames;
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

    public bool CheckIfPhaseCompleted(string phaseName) => SavedNames.Contains(phaseName);
}
