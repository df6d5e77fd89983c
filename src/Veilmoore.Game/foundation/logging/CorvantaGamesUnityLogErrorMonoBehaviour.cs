namespace Veilmoore.Game;

/// <summary>Installs the <see cref="CorvantaGamesUnityLogHandler"/> for the rest of the run.</summary>
public sealed class CorvantaGamesUnityLogErrorMonoBehaviour : Component
{
    protected override void Start() => _ = new CorvantaGamesUnityLogHandler();
}
