namespace Veilmoore.Game;

/// <summary>A background, item or cinematic.</summary>
public sealed record StageTemplate(string name, Func<Node> Build)
{
    public Node Instantiate() => Build().Named(name);
}
