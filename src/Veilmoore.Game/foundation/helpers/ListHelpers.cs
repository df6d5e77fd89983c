namespace Veilmoore.Game;

/// <summary>Small questions about lists.</summary>
public static class ListHelpers
{
    public static bool ContainsIndex<T>(this IReadOnlyCollection<T> list, int index) => index >= 0 && index < list.Count;

    public static Type GetListType<T>(this IReadOnlyList<T> list) => typeof(T);

    public static Type GetListTypeByFirstElement<T>(this IReadOnlyList<T> list) =>
        list is [{ } first, ..] ? first.GetType() : list.GetListType();

    /// <summary>Appends empty entries until the list is that long.</summary>
    public static void IncreaseSizeTo<T>(this List<T?> list, int size)
    {
        while (list.Count < size)
        {
            list.Add(default);
        }
    }
}
