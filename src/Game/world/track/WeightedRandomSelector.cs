using Platform.Scenes;

/// <summary>
/// Draws an index by weight: each entry wins in proportion to its weight, independently on every call,
/// so the same entry may win many times in a row.
/// </summary>
public static class WeightedRandomSelector
{
    public static int SelectRandomWithWeight(IReadOnlyList<int> weights)
    {
        if (weights.Count == 0)
            throw new ArgumentException("Values and weights arrays must have the same length and cannot be empty.");
        int r = Rng.Range(1, Sum(weights) + 1);
        int runningSum = 0;
        for (int i = 0; i < weights.Count; i++)
        {
            runningSum += weights[i];
            if (runningSum >= r)
                return i;
        }
        // Only reachable when no weight is positive: bad authored data.
        throw new InvalidOperationException("Unable to select a weighted random value.");
    }

    private static int Sum(IReadOnlyList<int> weights)
    {
        int sum = 0;
        for (int i = 0; i < weights.Count; i++)
            sum += weights[i];
        return sum;
    }
}
