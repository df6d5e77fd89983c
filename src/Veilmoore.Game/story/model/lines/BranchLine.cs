namespace Veilmoore.Game;

/// <summary>A silent fork, taken by the answer to a choice of this or an earlier episode.</summary>
public sealed class BranchLine : Line
{
    public string referencedChoiceId { get; init; } = "";

    /// <summary>The id of the line to go to, for each answer in order.</summary>
    public List<int> branches { get; init; } = [];
}
