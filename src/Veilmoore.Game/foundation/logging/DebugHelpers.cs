/*
 * Puts the subsystem and the reporting type's full name in front of an error before it goes to the
 * log, and wraps text in a colour tag.
 */
namespace Veilmoore.Game;

/// <summary>How the game reports a problem that it can carry on from.</summary>
public static class DebugHelpers
{
    public static void Error(LogSubSystem subSystem, string errorMessage, object thisReference) =>
        Error(subSystem, errorMessage, thisReference.GetType());

    public static void Error(LogSubSystem subSystem, string errorMessage, Type thisReference) =>
        Log.Error($"[{subSystem.GetGeneralName()}][{thisReference.FullName}] - {errorMessage}");

    /// <summary>
    /// The casts cut fractions off: a channel of 0.5 gives 127.5, then 127, written 7F. Channels
    /// are expected within 0 to 1, and alpha is not written.
    /// </summary>
    public static string GetColoredText(string text, Color color) =>
        $"<color=#{(byte)(color.R * 255):X2}{(byte)(color.G * 255):X2}{(byte)(color.B * 255):X2}>{text}</color>";
}
