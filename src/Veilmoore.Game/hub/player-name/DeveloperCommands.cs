/*
 * Recognises commands typed into the name field and changes the saved state accordingly.
 * TryApplySifra strips the configured prefix, finds the first command word that matches and hands
 * the rest of the text to its action. The action's result goes back to SetPlayerNameMenu, which
 * saves the text as a name when it gets false. Story commands are passed on to ProgressCommands.
 */
using System.Globalization;

namespace Veilmoore.Game;

/// <summary>Shortcuts through the saved state, typed into the name field after the prefix that the settings hold.</summary>
public sealed class DeveloperCommands
{
    private const string currencyPlace = "Beesz";

    public required CurrencyHolderSO currencyHolderSO { get; init; }

    public required CustomizationItemsListSO customizationItemsListSO { get; init; }

    public required ProgressCommands progress { get; init; }

    /// <summary>False when the text is no command. One that cannot be carried out is reported, and still counts.</summary>
    public bool TryApplySifra(string text)
    {
        var prefix = Settings.Current.Get("commandPrefix", "");
        // An empty prefix turns the commands off. Without this check every text would start with
        // it, and a plain name such as "sunny" would be tried as a command.
        if (prefix.Length == 0 || !text.StartsWith(prefix, StringComparison.Ordinal))
        {
            return false;
        }

        var command = text[prefix.Length..];
        foreach (var (word, apply) in Commands())
        {
            if (command.StartsWith(word, StringComparison.Ordinal))
            {
                // What follows the word is the argument: after the prefix, "gems500" calls the
                // gems action with "500".
                return apply(command[word.Length..]);
            }
        }

        return false;
    }

    /// <summary>
    /// Wraps an action that needs no argument. Trailing text is ignored, and the command counts as
    /// handled.
    /// </summary>
    private static Func<string, bool> Always(Action apply) => _ =>
    {
        apply();
        return true;
    };

    private static void Earn(CurrencySO currency, int amount) =>
        currency.Add(amount, currencyPlace, "", fireGameEvent: false, useUpperLimit: false);

    /// <summary>
    /// The first match wins, so a new word must not begin with one listed above it.
    /// </summary>
    private (string Word, Func<string, bool> Apply)[] Commands() =>
    [
        ("sun", target => TrySetBalance(currencyHolderSO.sunEnergy, target)),
        ("moon", target => TrySetBalance(currencyHolderSO.moonEnergy, target)),
        ("gems", target => TrySetBalance(currencyHolderSO.gems, target)),
        ("allresources", Always(AddAllResources)),
        ("allclothes", Always(OwnAllClothes)),
        ("noclothes", Always(PersistenceWrapper.ClearOwnedClothes)),
        ("skiptut", Always(PersistenceWrapper.SetTutorialCheckpointDone)),
        ("completelevels", Always(progress.CompleteAll)),
        ("clearlevels", Always(progress.ClearAll)),
        ("lastline_", progress.TryGoToLastLine),
    ];

    private bool TrySetBalance(CurrencySO currency, string targetText)
    {
        if (!int.TryParse(targetText, CultureInfo.InvariantCulture, out var target))
        {
            return false;
        }

        var balance = currency.GetValue();
        // Only the difference is booked: with a balance of 300, a target of 500 earns 200 and a
        // target of 100 takes 200 away. An equal target books nothing.
        if (target < 0)
        {
            DebugHelpers.Error(LogSubSystem.Utilities, $"Tried to set {currency.name} to {target} - not doing anything!", this);
        }
        else if (target > balance)
        {
            Earn(currency, target - balance);
        }
        else if (target < balance)
        {
            currency.DecreaseBy(balance - target, currencyPlace, "", fireGameEvent: false);
        }

        return true;
    }

    private void OwnAllClothes() =>
        PersistenceWrapper.SetOwnedClothesCodes(customizationItemsListSO.allItems.Select(item => item.name));

    /// <summary>
    /// Adds to the balances where "gems" and its like set them: 300 gems become 10300.
    /// </summary>
    private void AddAllResources()
    {
        Earn(currencyHolderSO.sunEnergy, 15000);
        Earn(currencyHolderSO.moonEnergy, 15000);
        Earn(currencyHolderSO.gems, 10000);
    }
}
