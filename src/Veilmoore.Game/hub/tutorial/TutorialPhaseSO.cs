namespace Veilmoore.Game;

/// <summary>One stretch of the tutorial. Its name is what screens report and what is saved.</summary>
public sealed class TutorialPhaseSO(string phaseName)
{
    public string phaseName { get; } = phaseName;

    /// <summary>The phases that become active when this one is completed.</summary>
    public List<TutorialPhaseSO> possibleNextPhases { get; } = [];

    /// <summary>When any of these is completed, this phase is completed too as the next scene starts.</summary>
    public List<TutorialPhaseSO> instaCompleteRequirements { get; } = [];
}
