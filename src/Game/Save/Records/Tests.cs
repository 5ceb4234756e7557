/*
 * Draws one element of a list at random by turning the weights into running sums and finding the
 * first sum that a uniform draw does not pass.
 */
namespace Pickpaw.Game;

/// <summary>A weighted pick over read-only lists.</summary>
public static class Tests
{
    /// <summary>Picks an element with a probability in proportion to its weight.</summary>
    public static T GetReadOnlyRandom<T>(this IReadOnlyList<T> list, IReadOnlyList<float> weights)
    {
        ArgumentNullException.ThrowIfNull(list);
        if (list.Count == 0)
            throw new ArgumentException("Empty list");
        ArgumentNullException.ThrowIfNull(weights);
        if (weights.Count == 0)
            throw new ArgumentException("Empty weights");
        if (weights.Count != list.Count)
            throw new ArgumentException("Array sizes must be equal");
        // A single element is returned whatever its weight.
        if (list.Count == 1)
            return list[0];

        // The sums are built in a copy, so the caller's weights stay unchanged. Weights 1, 2, 1
        // become 1, 3, 4, and a draw of 2.5 gives index 1.
        var sums = weights.ToArray();
        for (var i = 1; i < sums.Length; i++)
            sums[i] += sums[i - 1];

        var draw = Chance.Range(0f, sums[^1]);
        var index = Array.FindIndex(sums, sum => sum >= draw);
        return index >= 0 ? list[index] : throw new ArgumentException("Weights must be positive");
    }
}
