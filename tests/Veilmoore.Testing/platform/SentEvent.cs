namespace Veilmoore.Testing;

/// <summary>An analytics event as it was sent.</summary>
public sealed record SentEvent(string Name, IReadOnlyList<AnalyticsParameter> Parameters)
{
    /// <summary>A parameter's value: a string, a long or a double.</summary>
    public object this[string parameter] => Parameters.Single(candidate => candidate.Name == parameter).Value;

    /// <summary>The whole event in one comparable line, such as <c>cg_click(screen_id=home, object_clicked=back)</c>.</summary>
    public override string ToString() =>
        $"{Name}({string.Join(", ", Parameters.Select(each => FormattableString.Invariant($"{each.Name}={each.Value}")))})";
}
