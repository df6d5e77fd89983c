namespace Veilmoore.Game;

public static class CurrencyBarLookup
{
    extension(MenuControllerSO menus)
    {
        /// <summary>The currency bar, if the scene has one.</summary>
        public CurrenciesHolderSubmenu? CurrencyBar => menus.currencyHolderSubmenu.Menu as CurrenciesHolderSubmenu;
    }
}
