/*
 * Puts one prefix before the shop package's messages and passes them to Log at the matching level.
 */
namespace CorvantaGames.Packages.ShopManager;

/// <summary>The shop package's log lines.</summary>
internal static class ShopLog
{
    private const string Prefix = "CorvantaGames Shop: ";

    public static void Info(string message) => Log.Info(Prefix + message);

    public static void Warning(string message) => Log.Warning(Prefix + message);

    public static void Error(string message) => Log.Error(Prefix + message);
}
