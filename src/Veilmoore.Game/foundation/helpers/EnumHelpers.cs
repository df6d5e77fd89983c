namespace Veilmoore.Game;

/// <summary>Lists the members of an enum.</summary>
public static class EnumHelpers
{
    public static List<T> GetEnumValues<T>()
        where T : struct, Enum => [.. Enum.GetValues<T>()];
}
