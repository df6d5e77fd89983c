using System.Globalization;

namespace Veilmoore.Game;

/// <summary>One typed parameter of an analytics event. A bool is sent as 1 or 0.</summary>
public sealed class FirebaseParameter
{
    public FirebaseParameter(string name, string value) => Parameter = new(name, value);

    public FirebaseParameter(string name, long value) => Parameter = new(name, value);

    public FirebaseParameter(string name, double value) => Parameter = new(name, value);

    public FirebaseParameter(string name, bool value) => Parameter = new(name, value ? 1 : 0);

    public string Name => Parameter.Name;

    /// <summary>The parameter as the analytics service takes it.</summary>
    public AnalyticsParameter Parameter { get; }

    public string ValueAsString => Parameter.Value is double number
        ? number.ToString("0.##", CultureInfo.InvariantCulture)
        : FormattableString.Invariant($"{Parameter.Value}");
}
