/*
 * Looks up a background's template by name and tells whether a name is on the car list, leaving
 * the rules for when two names match to NameHelpers.
 */
namespace Veilmoore.Game;

/// <summary>Every background, and which of them are the inside of a car.</summary>
public sealed class BackgroundListSO
{
    public required IReadOnlyList<StageTemplate> allBackgrounds { get; init; }

    public required IReadOnlyList<string> carBackgroundNames { get; init; }

    public bool IsBackgroundInCarList(string backgroundName) =>
        carBackgroundNames.Any(car => NameHelpers.AreAssetNamesEqual(car, backgroundName, true, true));

    public StageTemplate? GetBackground(string backgroundName, bool nameHasStoryPrefix)
    {
        // The first match in list order wins, and a miss is logged and returned as null, so
        // callers must check.
        var found = allBackgrounds.FirstOrDefault(
            background => NameHelpers.AreAssetNamesEqual(background.name, backgroundName, true, nameHasStoryPrefix));
        if (found is null)
        {
            DebugHelpers.Error(LogSubSystem.Gameplay, $"Could not find background by name {backgroundName}!", this);
        }

        return found;
    }
}
