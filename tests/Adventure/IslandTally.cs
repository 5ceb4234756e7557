namespace Pickpaw.Tests;

/// <summary>What one island cost the player, and what is wrong with that.</summary>
internal sealed class IslandTally(int island)
{
    public const string Heading =
        "island  minutes  in its caves     bricks  hits  rounds  lowest health  potions  deaths  waiting  upgrades";

    private const double MostWaiting = 0.1;
    private const double ShortestCaveMinutes = 5;
    private const double LongestCaveMinutes = 10;
    private const double MostHitsPerBrick = 3;
    private const double FewestHitsPerBrick = 1.3;
    private const int MostDeaths = 1;
    private const int MostHealthPotions = 15;

    /// <summary>An island on which health never falls below this share has put up no fight.</summary>
    private const float SafeHealth = 0.7f;

    public double Seconds { get; set; }
    public double WaitingSeconds { get; set; }
    public Dictionary<int, double> CaveMinutes { get; } = [];

    /// <summary>The bricks broken with the pickaxe, and the hits that they took.</summary>
    public int Bricks { get; set; }

    public int Hits { get; set; }
    public int Rounds { get; set; }
    public int Deaths { get; set; }

    /// <summary>Drunk, and printed as "health + energy".</summary>
    public int HealthPotions { get; set; }

    public int EnergyPotions { get; set; }
    public float LowestHealth { get; set; } = 1;

    /// <summary>The levels bought by the end of the island, on all ladders together.</summary>
    public int Upgrades { get; set; }

    public IEnumerable<string> Faults =>
        Verdicts().Where(verdict => verdict.Holds).Select(verdict => $"Island {island} {verdict.Text}.");

    public override string ToString() =>
        $"{island,6}  {Seconds / 60,7:F1}  {string.Join(' ', CaveMinutes.Values.Select(minutes => $"{minutes,4:F1}")),-15}  "
        + $"{Bricks,6}  {Hits,4}  {Rounds,6}  {LowestHealth,13:P0}  {$"{HealthPotions} + {EnergyPotions}",7}  {Deaths,6}  "
        + $"{WaitingSeconds,5:F0} s  {Upgrades,8}";

    private IEnumerable<(bool Holds, string Text)> Verdicts()
    {
        yield return (WaitingSeconds > MostWaiting * Seconds, "keeps the player waiting for energy");
        yield return (Deaths > MostDeaths || HealthPotions > MostHealthPotions, "is a wall: its fights cost too much");
        yield return (Hits > MostHitsPerBrick * Bricks, "is a wall: its bricks are too hard");
        yield return (LowestHealth > SafeHealth, "is a walkover: its fights are harmless");
        yield return (FewestHitsPerBrick * Bricks > Hits, "is a walkover: its bricks are too soft");
        foreach (var (cave, minutes) in CaveMinutes)
        {
            yield return (minutes > LongestCaveMinutes, $"drags on in cave {cave}");
            yield return (minutes < ShortestCaveMinutes && cave != RowId.FirstDungeon, $"is over too soon in cave {cave}");
        }
    }
}
