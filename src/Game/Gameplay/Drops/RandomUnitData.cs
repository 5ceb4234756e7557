namespace GameRandomlyTool;

/// <summary>An item of a pool, by its position, and the time at which it is next due.</summary>
public sealed class RandomUnitData(int index, double random) : IComparable<RandomUnitData>, IComparable
{
    public readonly int index = index;
    public double random = random;

    public int CompareTo(RandomUnitData? other) => random < other?.random ? -1 : random > other?.random ? 1 : 0;

    public int CompareTo(object? obj) => CompareTo(obj as RandomUnitData);
}
