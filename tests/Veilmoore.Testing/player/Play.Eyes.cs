namespace Veilmoore.Testing;

// What a player sees.
public sealed partial class Play
{
    private const float Visible = 0.05f;

    private readonly Dictionary<string, Dictionary<string, string>> translations = [];

    /// <summary>The texts on the screen, from back to front.</summary>
    public List<string> Texts => [.. VisibleLabels.Select(label => label.ShownText)];

    private IEnumerable<Label> VisibleLabels =>
        Run.Screen.Drawn.Where(drawn => drawn.Alpha > Visible && !drawn.VisibleBounds.IsEmpty)
            .Select(drawn => drawn.Node).OfType<Label>().Where(label => label.ShownText.Length > 0);

    public bool Shows<T>()
        where T : Menu => Assets.Menus.allMenus.Any(handle => handle.Menu is T && handle.IsShown());

    /// <summary>Whether a text on the screen contains this one, or its translation.</summary>
    public bool Sees(string text) =>
        Texts.Exists(shown => shown.Contains(text, StringComparison.Ordinal)
            || shown.Contains(Translated(text), StringComparison.Ordinal));

    public bool SeesPicture(string picture) =>
        Run.Screen.Drawn.Any(
            drawn => drawn is { Alpha: > Visible, VisibleBounds.IsEmpty: false, Node: Image image } && image.Picture == picture);

    /// <summary>The scene's component of a kind.</summary>
    public T Find<T>()
        where T : Component => Run.Scenes.Find<T>() ?? throw Failure($"There is no {typeof(T).Name} in the scene.");

    public IReadOnlyList<SentEvent> Sent(string eventName) => Platform.Analytics.Named(eventName);

    /// <summary>
    /// Writes the frame to artifacts/screens/(locale)/(name).png, and fails if a text on it does not fit its box.
    /// </summary>
    public void Screenshot(string name)
    {
        Run.MakeCurrent();
        Screenshots.Save(Run, Path.Combine(Localization.Current.SelectedLocale.Code, name));
        if (VisibleLabels.FirstOrDefault(label => label.Overflows) is { } clipped)
        {
            throw Failure($"On {name}, \"{clipped.Text}\" does not fit its box of {clipped.Size}.");
        }
    }

    protected override PlayFailure Failure(string message) =>
        base.Failure(
            $"{message}\nScene: {Scene}. Shown: {string.Join(", ", Assets.Menus.allMenus.Where(menu => menu.IsShown()))}."
            + $"\nTexts: {string.Join(" | ", Texts)}\nReachable: {string.Join(", ", ReachableButtons())}");

    /// <summary>The active nodes with this name or text, frontmost first.</summary>
    private List<Node> Matching(string textOrName)
    {
        var translated = Translated(textOrName);
        return
        [
            .. Run.Screen.Drawn.Select(drawn => drawn.Node).Reverse()
                .Where(node => node.Name == textOrName
                    || (node is Label label && (label.Text == textOrName || label.Text == translated))),
        ];
    }

    private string Translated(string english)
    {
        Run.MakeCurrent();
        var code = Localization.Current.SelectedLocale.Code;
        if (!translations.TryGetValue(code, out var table))
        {
            translations[code] = table = Run.Content.ReadTable($"locales/{code}/{Localization.InterfaceTable}")?.ToTexts() ?? [];
        }

        return table.GetValueOrDefault(english, english);
    }
}
