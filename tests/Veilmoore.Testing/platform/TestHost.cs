/*
 * Answers from settable properties and records requests in a list, a counter and a flag, with no
 * effect on the real device.
 */
namespace Veilmoore.Testing;

/// <summary>A host that only notes what it was asked to do.</summary>
public sealed class TestHost : IHost
{
    public string AppVersion { get; set; } = "1.0.0";

    public string SystemLanguage { get; set; } = "en-US";

    public string Clipboard { get; set; } = "";

    public List<string> OpenedLinks { get; } = [];

    public int NetworkSettingsOpenings { get; private set; }

    public bool KeepsScreenAwake { get; private set; }

    /// <summary>
    /// Keeps the escaped, canonical form, so a bare host gains a trailing slash; a relative address
    /// throws.
    /// </summary>
    public void OpenLink(Uri address) => OpenedLinks.Add(address.AbsoluteUri);

    public void OpenNetworkSettings() => NetworkSettingsOpenings++;

    public void KeepScreenAwake() => KeepsScreenAwake = true;
}
