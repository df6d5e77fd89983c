namespace Veilmoore.Game;

/// <summary>Picks an index with a chance in proportion to its weight. Only weights above 0 are kept, and indexed.</summary>
public sealed class MathRange(IEnumerable<float> candidates)
{
    private readonly List<float> weights = [.. candidates.Where(weight => weight > 0)];

    public float CumulativeWeight => weights.Sum();

    /// <summary>A random index among the kept weights, or -1 when there are none.</summary>
    public int GetIndexFromRandomValue() => GetIndex(Run.Current.Random.NextSingle() * CumulativeWeight);

    /// <summary>The index whose share of the range from 0 to <see cref="CumulativeWeight"/> holds the value.</summary>
    public int GetIndex(float value)
    {
        var total = CumulativeWeight;
        if (value > total)
        {
            Report($"random value {value} is bigger than max value {total} - returning -1!");
            return -1;
        }

        var sum = 0f;
        for (var index = 0; index < weights.Count; index++)
        {
            sum += weights[index];
            if (sum > value)
            {
                return index;
            }
        }

        var isAtTheEnd = total - value <= total * 1e-6f;
        if (!isAtTheEnd)
        {
            Report($"all items are passed already - current max weight is {sum} and cumulative weight is {total}"
                + " - returning biggest index!");
        }

        return weights.Count - 1;
    }

    private void Report(string problem) =>
        DebugHelpers.Error(LogSubSystem.Utilities, $"Trying to get index from random value but {problem}", this);
}
