namespace Veilmoore.Game;

/// <summary>What happens on the stage when a line is shown.</summary>
public sealed class Actions
{
    public string background { get; init; } = "";

    /// <summary>Empty stops the music.</summary>
    public string musicTheme { get; init; } = "";

    /// <summary>An empty name stops the sound.</summary>
    public OnOffAction shortSound { get; init; } = new();

    /// <summary>Whether the speaker's figure is shown.</summary>
    public bool characterVisible { get; init; }

    public string changeIdentity { get; init; } = "";

    /// <summary>"Phone" on the lines of a phone call.</summary>
    public string call { get; init; } = "None";

    /// <summary>Blank leaves it to the call's speakers.</summary>
    public string callerName { get; init; } = "";

    public string charmingPoint { get; init; } = "";

    /// <summary>Blank hides the item that is shown.</summary>
    public string showItem { get; init; } = "";

    public string premiumChoice { get; init; } = "";

    public List<ChangeOutfitAction> changeOutfit { get; init; } = [];
}
