namespace Veilmoore.Game;

/// <summary>Where back leads from a screen when no history is left.</summary>
public sealed record SceneMenuInfo(MenuSOScript menu, MenuSOScript upperMenu, MenuSOScript? altUpperMenu = null);

/// <summary>One scene's first screen and its ways back.</summary>
public sealed class SceneMenuInitializerSO
{
    public required MenuSOScript mainMenu { get; init; }

    public IReadOnlyList<SceneMenuInfo> sceneMenuInfos { get; init; } = [];
}
