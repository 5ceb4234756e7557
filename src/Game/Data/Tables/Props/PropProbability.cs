namespace GameConfig;

/// <summary>An entry of a drop list: a prop (0 for none), its relative weight and how many are given.</summary>
public readonly record struct PropProbability(int Id, float Probability, int number) : IWeight
{
    public float Weight => Probability;
}
