namespace Veilmoore.Game;

public static class TextHelpers
{
    /// <summary>The size at which the whole line fits the label. The label keeps the line, and its own sizing.</summary>
    public static float GetBestFitFontSize(Label label, string line)
    {
        var wasAutoSized = label.AutoSize;
        label.Text = line;
        label.AutoSize = true;
        var size = label.FittedFontSize;
        label.AutoSize = wasAutoSized;
        return size;
    }
}
