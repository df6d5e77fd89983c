namespace Veilmoore.Game;

/// <summary>A background, item or cinematic, with the pictures that a preload makes ahead of its showing.</summary>
public sealed record StageTemplate(string name, Func<Node> Build, params IReadOnlyList<PictureUse> Pictures)
{
    public Node Instantiate() => Build().Named(name);
}
