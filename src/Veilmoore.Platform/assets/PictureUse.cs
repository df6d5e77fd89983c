using System.Numerics;

namespace Veilmoore.Platform;

/// <summary>A picture, and the size in canvas units of the box that it is shown in.</summary>
public readonly record struct PictureUse(string Picture, Vector2 Size);
