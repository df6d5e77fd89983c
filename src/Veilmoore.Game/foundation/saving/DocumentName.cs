namespace Veilmoore.Game;

/// <summary>The two fixed documents under which saved values are filed.</summary>
public static class DocumentName
{
    /// <summary>The player's standing facts.</summary>
    public static string global => "global";

    /// <summary>The state of each story's running level.</summary>
    public static string currentProgress => "currentProgress";
}
