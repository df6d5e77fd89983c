namespace Veilmoore.Game;

/// <summary>Keeps one root node, with all that it carries, across scene loads.</summary>
public sealed class InitSingletonGameObject : Component
{
    public static InitSingletonGameObject? Instance => InstanceSlot<InitSingletonGameObject>.Holder;

    protected override void Start() => InstanceSlot<InitSingletonGameObject>.KeepFirst(this);
}
