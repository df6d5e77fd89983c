namespace Veilmoore.Game;

internal static class CurrencyBarLayout
{
    private const float CounterWidth = 268;
    private const float IconSide = 86;
    private const float RightMargin = 40;

    /// <summary>Where the rightmost counter, the gems, begins. The story's top row must end before it.</summary>
    public const float GemsLeft = Screen.Width - RightMargin - CounterWidth;

    public static Node Build(GameAssets assets)
    {
        var bar = new CurrenciesHolderSubmenu
        {
            menuSOScript = assets.Menus.currencyHolderSubmenu,
            gameEventsSO = assets.GameEvents,
            sunCounter = Counter("SunCounter", assets.Wallet.sunEnergy, Currency.SunEnergy),
            moonCounter = Counter("MoonCounter", assets.Wallet.moonEnergy, Currency.MoonEnergy),
            gemsCounter = Counter("GemsCounter", assets.Wallet.gems, Currency.Gems),
            spendObjectsParent = new Node("Flights") { SortOrder = Layers.Flights, IgnoresPointer = true }.Fill(),
        };
        var counters = new Row(16)
        {
            bar.sunCounter.button.OnClick(bar.SunClick),
            bar.moonCounter.button.OnClick(bar.MoonClick),
            bar.gemsCounter.button.OnClick(bar.GemsClick),
        };

        // The flights lie outside the content, so that they still land when the bar is hidden under them.
        return Kit.Overlay(bar, counters.At(Place.TopRight, -RightMargin, 34)).Holding(bar.spendObjectsParent);
    }

    /// <summary>
    /// Makes the icons of every counter, which a flight shows too, so that a screen which shows a counter the last one hid, as
    /// a story does on coming to a paid answer, waits for none.
    /// </summary>
    public static IEnumerable<PictureLease> LeaseIconsAhead() =>
        new[] { Currency.SunEnergy, Currency.MoonEnergy, Currency.Gems }.Select(kind => kind.Icon()).OfType<string>()
            .Select(icon => Image.LeaseAhead(icon, new Vector2(IconSide)));

    private static CurrencyCounter Counter(string name, CurrencySO currency, Currency kind)
    {
        var icon = Kit.Picture(kind.Icon(), IconSide).At(Place.Left);
        var text = Kit.Strong().Colored(Color.White).OneLine().With(it => it.MinFontSize = 18);
        var plus = new Panel(Surfaces.Golden with { Shadow = Color.Clear, BorderWidth = 2 })
        {
            Kit.Glyph("plus", 30, Palette.Text),
        };
        var face = new Node
        {
            new Panel(Surfaces.Glass).Fill(left: 30, top: 18, bottom: 18),
            text.Fill(left: IconSide, right: 68),
            plus.Sized(52).At(Place.Right, -12),
            icon,
        };
        return new()
        {
            currency = currency,
            kind = kind,
            button = Kit.Pressable(name, face).Sized(CounterWidth, Kit.IconButtonSide),
            text = text,
            imageHeader = icon,
            spendPrefab = () => FlyingIcon(kind),
        };
    }

    private static Animator FlyingIcon(Currency kind)
    {
        var icon = Kit.Picture(kind.Icon(), IconSide);
        var sparks = Particles.Burst("icons/sparkle", Palette.PaleGold, radius: 90, count: 5, size: 32, seconds: 0.3f).Hidden();
        var die = new Motion(CurrenciesHolderSubmenu.DieState, 0.3f)
            .At(0, () => sparks.Active = true)
            .Zoom(icon, 1, 1.2f, end: 0.12f)
            .Zoom(icon, 1.2f, 0.3f, Ease.In, start: 0.12f)
            .Fade(icon, 1, 0, Ease.In);
        return new Node { icon, sparks }.Pinned(Place.Center).Add(new Animator(die));
    }
}
