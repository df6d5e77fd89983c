namespace Veilmoore.Game;

/// <summary>Fills the registry of data assets when its scene starts.</summary>
public sealed class ServiceLocatorInit : Component
{
    public required ServiceLocatorSO serviceLocatorSO { get; init; }

    protected override void Start() => serviceLocatorSO.Initialize();
}
