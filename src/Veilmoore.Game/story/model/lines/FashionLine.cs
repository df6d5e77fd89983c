namespace Veilmoore.Game;

/// <summary>A task to dress the avatar in the listed styles.</summary>
public sealed class FashionLine : LineWithNext
{
    public List<string> clothesTags { get; init; } = [];
}
