namespace Veilmoore.Game;

/// <summary>The handle of a screen that the love interests share. Analytics tells it apart by whose it is.</summary>
public sealed class LoveInterestMenuSOScript(string name, MenuControllerSO menuController)
    : MenuSOScript(name, MenuType.FullMenu, menuController)
{
    public required LoveInterestSO loveInterestSO { get; init; }

    public override string GetNameForAnalytics() => $"{name}_{loveInterestSO.selectedLoveInterest.GetGeneralName()}";
}
