namespace Veilmoore.Game;

/// <summary>The looks of a fashion tag.</summary>
internal static class TagMarkLayout
{
    /// <summary>Every tag that an item can carry.</summary>
    public static IEnumerable<CustomizationItemTag> AllTags =>
        Enum.GetValues<CustomizationItemTag>().Where(tag => tag != CustomizationItemTag.Unknown);

    /// <summary>The side of a tag's emblem on an item's tile.</summary>
    public const float ItemEmblemSide = 54;

    /// <summary>The side of a tag's emblem in the chips of the item chosen.</summary>
    public const float ChipEmblemSide = 56;

    /// <summary>The side of the tick that a task's mark shows once it is met.</summary>
    public const float TaskCheckSide = 48;

    private const float TickShare = 0.6f;

    public static CustomizationTagPrefabHolderSO Templates() => new()
    {
        fashionTags = ForEachTag(Large),
        fashionTagsItem = ForEachTag(tag => Emblem(tag, ItemEmblemSide)),
        fashionTasks = ForEachTag(Required),
        fashionTasksLI = ForEachTag(tag => new Column(6) { Emblem(tag, 96), Name(tag, 30).OneLine().FillWidth() }.Wide(160)),
    };

    public static Image Emblem(CustomizationItemTag tag, float side) => Kit.Picture(EmblemOf(tag), side);

    /// <summary>
    /// Makes every emblem that the tiles of items show, and the chips of the item chosen, before either is built: there
    /// are few tags, and an item can carry any of them.
    /// </summary>
    public static IEnumerable<PictureLease> LeaseItemEmblemsAhead() =>
        from side in new[] { ItemEmblemSide, ChipEmblemSide }
        from tag in AllTags
        select Image.LeaseAhead(EmblemOf(tag), new Vector2(side));

    private static string EmblemOf(CustomizationItemTag tag) => $"tags/{tag}";

    public static Label Name(CustomizationItemTag tag, float size) =>
        Kit.Strong(size: size).Say(() => HardcodedPlaceholders.GetTranslation_Tag(CustomizationHelpers.GetTagName(tag)));

    /// <summary>The teal tick of something met, chosen or worn.</summary>
    public static Node Check(float side) =>
        new Panel(Surfaces.Affirmed with { ShadowBlur = 3, ShadowDrop = 3 }) { Kit.Glyph("check", side * TickShare) }
            .Named("Check").Sized(side);

    /// <summary>Makes the tick of a <see cref="Check"/> this wide before one is shown.</summary>
    public static PictureLease LeaseCheckAhead(float side) => Image.LeaseAhead("icons/check", new Vector2(side * TickShare));

    private static Node Large(CustomizationItemTag tag) =>
        Kit.Chip(Surfaces.Well with { Radius = Surface.Round }, Emblem(tag, ChipEmblemSide), Name(tag, 30)).Padded(6, 6, 20, 6);

    private static Node Required(CustomizationItemTag tag)
    {
        var check = Check(TaskCheckSide).Pinned(Place.TopRight, -14, 10).Hidden();
        var pill = Kit.Chip(Surfaces.Tile with { Radius = Surface.Round }, Emblem(tag, 72), Name(tag, 34)).Padded(8, 8, 30, 8);
        var plain = pill.Surface;
        pill.Add(check);
        pill.Add(new Animator(
            new Motion("Normal").At(0, () => (check.Active, pill.Surface) = (false, plain)).Zoom(pill, 1, 1),
            new Motion("Pressed", 0.3f)
                .At(0, () => (check.Active, pill.Surface) = (true, plain with { Border = Palette.Teal, BorderWidth = 6 }))
                .Zoom(pill, 1, 1.14f, Ease.Pulse)
                .Zoom(check, 0.2f, 1, Ease.Back)));
        return pill;
    }

    private static Dictionary<CustomizationItemTag, Func<CustomizationTagPrefab>> ForEachTag(
        Func<CustomizationItemTag, Node> look) =>
        AllTags.ToDictionary(
            tag => tag,
            Func<CustomizationTagPrefab> (tag) => () =>
                look(tag).Named($"{tag}Mark").Add(new CustomizationTagPrefab { tag = tag }));
}
