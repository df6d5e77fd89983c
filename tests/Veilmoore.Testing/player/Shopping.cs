namespace Veilmoore.Testing;

/// <summary>The steps of a purchase.</summary>
public static class Shopping
{
    public sealed record Balances(int Gems, int SunEnergy, int MoonEnergy)
    {
        /// <summary>What the wallet should hold after the product has been granted once.</summary>
        public Balances Plus(IapSO product)
        {
            var amounts = product.Bundles.ToLookup(item => item.iapItemSo.name, item => item.value);
            return new(
                Gems + amounts["Gems"].Sum(), SunEnergy + amounts["SunEnergy"].Sum(), MoonEnergy + amounts["MoonEnergy"].Sum());
        }
    }

    extension(Play game)
    {
        public Balances Wallet
        {
            get
            {
                var wallet = game.Assets.Wallet;
                return new(wallet.gems.GetValue(), wallet.sunEnergy.GetValue(), wallet.moonEnergy.GetValue());
            }
        }

        /// <summary>Presses a product's price and confirms on the test store's sheet.</summary>
        public void Purchase(string button, bool settle = true)
        {
            game.Tap(button);
            game.Tap("Buy", settle);

            // The shop asks every bundle for all three currencies, and a product of gems alone says that it lacks two.
            game.IgnoreErrors("Energy not found in Bundle");
        }

        /// <summary>Presses a product's price and cancels on the test store's sheet.</summary>
        public void CancelPurchase(string button)
        {
            game.Tap(button);
            game.Tap("Cancel");
            game.ExpectError("UserCancelled");
        }
    }
}
