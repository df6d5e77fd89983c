namespace Veilmoore.Game;

/// <summary>A screen whose items the <see cref="TagSearchPopup"/> can narrow.</summary>
public interface ITagSearchHost
{
    TagSearchField searchField { get; }

    /// <summary>Makes the tags in the search field the filter.</summary>
    void ApplySearch();

    /// <summary>Drops every tag, those applied earlier too.</summary>
    void CancelSearch();
}
