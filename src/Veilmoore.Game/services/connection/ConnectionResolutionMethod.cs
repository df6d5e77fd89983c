namespace Veilmoore.Game;

/// <summary>How many endpoints must answer for the device to count as online.</summary>
public enum ConnectionResolutionMethod
{
    OneUp,
    AllUp,
}
