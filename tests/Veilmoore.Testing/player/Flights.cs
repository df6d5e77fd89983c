namespace Veilmoore.Testing;

public static class Flights
{
    extension(Play game)
    {
        /// <summary>The picture of each icon that the currency bar has in the air, such as "icons/gem".</summary>
        public List<string?> FlyingIcons =>
        [
            .. game.Find<CurrenciesHolderSubmenu>().spendObjectsParent.Children
                .Select(icon => icon.Children.OfType<Image>().First().Picture),
        ];
    }
}
