/*
 * Looks for fashion lines that a player of rank 1 could not dress for. The rule gathers the
 * clothes such a player can have, and CanDress searches them for an outfit that covers each tag of
 * the line. It adds one item at a time for the first unmet tag and goes back to another item when
 * the rest cannot be covered. HasTag and GoTogether decide what may be added.
 */
using static Veilmoore.Game.CustomizationItemCategory;

namespace Veilmoore.Tests;

// Fashion tasks can be passed.
internal sealed partial class StoryRules
{
    private const int FirstRank = 1;

    /// <summary>Judged at the first rank, which is the least that a player has whenever they reach the task.</summary>
    public IEnumerable<Finding> FashionTasksCanBeMet()
    {
        var starters = PersistenceWrapper.GetOwnedClothesCodes();
        var obtainable = Assets.Catalogue.allItems
            .Where(item => starters.Contains(item.name) || item is { invisibleInBoutique: false, unlocksOnLevel: <= FirstRank })
            .ToList();
        // An empty tag list is caught first, since CanDress would accept it at once.
        return from line in Lines.OfType<FashionLine>()
               where line.clothesTags.Count == 0 || !CanDress([], line.clothesTags)
               select new Finding(line, $"no outfit of the first rank is '{string.Join(", ", line.clothesTags)}'");

        // Each added item brings a tag that nothing worn had, so the search goes no deeper than
        // the number of tags.
        bool CanDress(List<CustomizationItemSO> worn, List<string> tags) =>
            tags.Find(tag => !worn.Exists(item => HasTag(item, tag))) is not { } unmet
            || obtainable.Exists(item =>
                HasTag(item, unmet) && worn.TrueForAll(other => GoTogether(item, other)) && CanDress([.. worn, item], tags));
    }

    private static bool HasTag(CustomizationItemSO item, string tag) => item.itemTags.Any(own => own.ToString() == tag);

    private static bool GoTogether(CustomizationItemSO one, CustomizationItemSO other) =>
        (one.GetItemCategory(), other.GetItemCategory()) is var (first, second)
        && first != second
        && (first, second) is not ((Dress, Top or Bottom) or (Top or Bottom, Dress));
}
