namespace Veilmoore.Game;

/// <summary>What every tile and panel shows of an item: its picture, name, stars and tags.</summary>
public sealed class ItemView
{
    public required Image image { get; init; }

    public required Label nameText { get; init; }

    public required StarRow stars { get; init; }

    public required TagMarks tags { get; init; }

    /// <summary>Shows an item, or nothing at all.</summary>
    public void Show(CustomizationItemSO? item)
    {
        image.Picture = item?.thumb;
        nameText.Say(() => item?.TranslatedName ?? "");
        stars.Show(item?.starRating ?? 0);
        tags.Show(item?.itemTags ?? []);
    }
}
