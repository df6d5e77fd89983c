namespace Veilmoore.Game;

/// <summary>The rank bar that screens share. Place the handler's node, and call its Refresh when the screen is shown.</summary>
internal static class RankBarLayout
{
    public const float Height = 88;

    private const float BadgeSide = 104;

    /// <summary>Level complete, fashion task and premium choice can each send experience flying.</summary>
    private const int TravelParticles = 3;

    /// <summary>A plate of dark glass with the rank's badge, its name and the bar. A dot marks a pending level-up.</summary>
    /// <param name="descriptiveName">Shows "Daydreamer - Rank 2", which needs a width of 500, rather than "Rank 2".</param>
    public static ExperienceHandler Build(GameAssets assets, float width = 500, bool descriptiveName = true)
    {
        var track = Kit.Bar(out var fill);
        var badge = Badge(BadgeSide, out var number);
        var dot = Kit.Dot(-16, 20);
        var handler = new ExperienceHandler
        {
            experienceDataSO = assets.ExperienceData,
            levelBar = fill,
            levelNumber = number,
            levelName = Kit.Strong(size: 32).Colored(Palette.PaleGold).OneLine().LeftAligned(),
            showDescriptiveName = descriptiveName,
            objectsToToggleOnLevelUp = [dot],
            travelParticles = [.. Enumerable.Range(0, TravelParticles).Select(_ => Flying(ExperienceIcon(96)))],
            fillBarParticles = Flying(Kit.Glyph("sparkle", 84, Palette.Cream)),
            fullBarObject = Glow(),
        };
        track.Add(handler.fullBarObject);
        var bar = new Node("RankBar")
        {
            new Panel(Surfaces.Glass with { Radius = 32 })
            {
                handler.levelName.FillWidth().Tall(42).At(Place.Top),
                track.FillWidth().Tall(24).At(Place.Bottom),
            }.Fill(left: BadgeSide / 2).Padded((BadgeSide / 2) + 8, 6, 24, 14),
            badge.At(Place.Left).Holding(dot),
            handler.travelParticles,
            handler.fillBarParticles,
        };
        return bar.Sized(width, Height).Add(handler);
    }

    /// <summary>The same bar, covered by a golden button while a level-up is pending.</summary>
    public static ExperienceHandler WithLevelUpButton(
        GameAssets assets, out KitButton levelUpButton, float width = 500, bool descriptiveName = true)
    {
        var handler = Build(assets, width, descriptiveName);
        var label = Kit.ButtonLabel("Rank Up!").Colored(Palette.Text).FillWidth();
        var button = Kit.Pill("LevelUp", Surfaces.Golden, onClick: null, ExperienceIcon(64), label).Cover(-12).Hidden();
        var beckon = new Motion("Beckon", 1).Zoom(button, 1, 1.05f, Ease.Pulse).Looping(4);
        button.Add(new Animator(beckon) { PlaysOnEnable = "Beckon" });
        handler.Node.Add(button);
        handler.objectsToToggleOnLevelUp.Add(button);
        levelUpButton = button;
        return handler;
    }

    /// <summary>The medal with a rank's number on it.</summary>
    public static Node Badge(float side, out Label number)
    {
        number = Kit.Title().With(it => it.FontSize = side * 0.36f);
        return Kit.Picture("icons/rank", side).Holding(number.Wide(side * 0.54f).At(Place.Center, 0, -side * 0.03f));
    }

    private static Node ExperienceIcon(float side) => Kit.Picture(Currency.Experience.Icon(), side);

    private static Node Flying(Node picture) => picture.Pinned(Place.Center).Hidden();

    private static Node Glow()
    {
        var look = Surfaces.Golden with { Fill = Palette.Cream, Shadow = Palette.PaleGold, ShadowBlur = 14, ShadowDrop = 0 };
        return new Panel(look) { Kit.Sparkles(260, count: 20) }.Cover().Hidden();
    }
}
