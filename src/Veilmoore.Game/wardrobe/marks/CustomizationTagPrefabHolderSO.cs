using Templates = System.Collections.Generic.IReadOnlyDictionary<
    Veilmoore.Game.CustomizationItemTag, System.Func<Veilmoore.Game.CustomizationTagPrefab>>;

namespace Veilmoore.Game;

/// <summary>The templates that show a fashion tag, in four sizes. <see cref="TagMarks"/> lays them out.</summary>
public sealed class CustomizationTagPrefabHolderSO
{
    /// <summary>An emblem beside its name, for one item shown large.</summary>
    public required Templates fashionTags { get; init; }

    /// <summary>A small emblem, for tiles.</summary>
    public required Templates fashionTagsItem { get; init; }

    /// <summary>A required tag, whose animator has the states "Normal" and "Pressed" (met).</summary>
    public required Templates fashionTasks { get; init; }

    /// <summary>An emblem over its name, for a love interest's tastes.</summary>
    public required Templates fashionTasksLI { get; init; }

    public Func<CustomizationTagPrefab>? GetFashionTag(CustomizationItemTag tag) => fashionTags.GetValueOrDefault(tag);

    public Func<CustomizationTagPrefab>? GetFashionTagItem(CustomizationItemTag tag) => fashionTagsItem.GetValueOrDefault(tag);

    public Func<CustomizationTagPrefab>? GetFashionTask(CustomizationItemTag tag) => fashionTasks.GetValueOrDefault(tag);

    public Func<CustomizationTagPrefab>? GetFashionTaskLI(CustomizationItemTag tag) => fashionTasksLI.GetValueOrDefault(tag);
}
