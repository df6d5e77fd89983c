namespace Veilmoore.Engine;

/// <summary>One instant of sound, or one gain for each ear.</summary>
internal readonly record struct StereoFrame(float Left, float Right);
