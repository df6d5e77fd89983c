/*
 * Turns raw measurements into figures and prints each on an aligned line.
 */
namespace Veilmoore.Benchmarks;

internal static class Figures
{
    /// <summary>
    /// Takes the nearest rank: of 7 values, 50 gives index ceiling(3.5) - 1 = 3, the middle one.
    /// </summary>
    public static double Percentile(this IEnumerable<double> values, double percent)
    {
        var sorted = values.Order().ToList();
        return sorted[(int)Math.Ceiling(percent / 100 * sorted.Count) - 1];
    }

    public static double Mebibytes(long bytes) => bytes / (double)(1 << 20);

    public static void Report(string what, string figure) => Console.WriteLine($"{what,-44} {figure}");
}
