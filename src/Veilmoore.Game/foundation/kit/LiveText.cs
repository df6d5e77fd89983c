/*
 * Keeps a function rather than its result, so that each refresh can yield the new language's
 * wording.
 */
namespace Veilmoore.Game;

/// <summary>Writes its label anew whenever the language changes.</summary>
internal sealed class LiveText(Label label) : Component
{
    private Func<string>? source;

    public void Follow(Func<string> text)
    {
        source = text;
        Refresh();
    }

    protected override void OnCreate() => Localization.Current.SelectedLocaleChanged.AddListener(this, _ => Refresh());

    /// <summary>
    /// Until Follow has set a source, a language change empties the label.
    /// </summary>
    private void Refresh() => label.Text = source?.Invoke() ?? "";
}
