namespace Veilmoore.Game;

/// <summary>The data assets of one run. Each is made the first time it is needed, and shared by every scene.</summary>
public sealed partial class GameAssets
{
    public static GameAssets Current => Run.State<GameAssets>();

    public MenuControllerSO Menus => field ??= new(SelectedLoveInterest);

    public GameEventsSO GameEvents { get; } = new();

    public PlayerNameReplacerSO PlayerNameReplacer { get; } = new();

    public TutorialMessagesSO TutorialMessages { get; } = new();

    public TutorialPhaseListSO TutorialPhases { get; } = TutorialGraph.Build();

    public AvatarImageHolderSO AvatarImages =>
        field ??= new() { avatars = [.. Enumerable.Range(0, 5).Select(skin => $"avatar/skin-{skin}#Portrait")] };
}
