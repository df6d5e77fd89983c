namespace Veilmoore.Game;

/// <summary>The kinds of amount that a reward can hold, in the order in which they are listed.</summary>
public enum Currency
{
    Gems,
    SunEnergy,
    MoonEnergy,
    Experience,
    Gifts,
}
