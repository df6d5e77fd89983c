/*
 * Finds the answers of a choice that are marked as paid, as zero-based places in its list of
 * choices.
 */
namespace Veilmoore.Game;

/// <summary>Small questions about a choice.</summary>
public static class ChoiceLineHelpers
{
    public static List<int> GetPaidChoiceIndices(this ChoiceLine line) =>
        [.. line.choices.Index().Where(answer => answer.Item.isPaid).Select(answer => answer.Index)];

    public static bool HasPaidChoice(this ChoiceLine line) => line.choices.Exists(choice => choice.isPaid);
}
