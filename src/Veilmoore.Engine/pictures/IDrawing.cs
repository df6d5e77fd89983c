using SkiaSharp;

namespace Veilmoore.Engine;

/// <summary>A file of vector art, readable from any thread. The layer with the empty name is the whole of it.</summary>
public interface IDrawing
{
    /// <summary>The box that each layer is drawn in.</summary>
    IReadOnlyDictionary<string, Box> Views { get; }

    /// <summary>A layer's drawing commands, with its box's top left corner at the origin. The caller owns them.</summary>
    SKPicture Record(string layer);
}
