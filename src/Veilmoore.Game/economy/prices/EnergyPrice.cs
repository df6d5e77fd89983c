namespace Veilmoore.Game;

/// <summary>An energy's icon and an amount of it, shown only when there is something to pay.</summary>
public sealed class EnergyPrice : Node
{
    private readonly Label amountText = Kit.Strong(size: 46).Colored(Color.White).OneLine();

    public EnergyPrice(Currency energy, float iconSide) => Add(new Row(8) { Kit.Picture(energy.Icon(), iconSide), amountText });

    public void Show(int amount) => (Active, amountText.Text) = (amount > 0, $"{amount}");
}
