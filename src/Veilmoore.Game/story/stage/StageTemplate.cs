namespace Veilmoore.Game;

/// <summary>A background, item or cinematic: its asset name, how to build it, and the pictures that it shows.</summary>
public sealed record StageTemplate(string name, Func<Node> Build, params IReadOnlyList<PictureUse> Pictures)
{
    public Node Instantiate() => Build().Named(name);
}
