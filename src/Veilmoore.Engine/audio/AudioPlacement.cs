namespace Veilmoore.Engine;

/// <summary>Where a sound sits in a room. Sources carry it, but the mix is flat and dry: it changes nothing heard.</summary>
public sealed record AudioPlacement(
    bool BypassEffects = false,
    bool BypassReverbZones = false,
    float SpatialBlend = 0,
    float ReverbZoneMix = 1);
