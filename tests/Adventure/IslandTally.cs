namespace Pickpaw.Tests;

/// <summary>What one island cost the player, and what is wrong with that.</summary>
internal sealed class IslandTally(int island)
{
    public const string Heading =
        "island  minutes  in its caves     bricks  hits  rounds  lowest health  potions  deaths      waiting  upgrades";

    private const double MostWaiting = 0.1;
    private const double ShortestCaveMinutes = 5;
    private const double LongestCaveMinutes = 10;
    private const double MostHitsPerBrick = 3;
    private const double FewestHitsPerBrick = 1.3;
    private const int MostDeaths = 1;
    private const int MostHealthPotions = 15;

    /// <summary>An island that is over in less than this share of the time of the one before is a walkover.</summary>
    private const double ShortestAfterLast = 0.8;

    /// <summary>An island on which health never falls below this share has put up no fight.</summary>
    private const float SafeHealth = 0.7f;

    public int Number => island;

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

    /// <summary>The islands that are over much sooner than the one before them.</summary>
    public static IEnumerable<string> Walkovers(IReadOnlyList<IslandTally> tallies) => tallies.Zip(tallies.Skip(1))
        .Where(pair => pair.Second.Seconds < ShortestAfterLast * pair.First.Seconds)
        .Select(pair => $"Island {pair.Second.Number} is a walkover: it is over much sooner than the one before.");

    /// <summary>The whole game's minutes and waiting, for the last line of the table.</summary>
    public static string Whole(IReadOnlyCollection<IslandTally> tallies)
    {
        var (seconds, waiting) = (tallies.Sum(tally => tally.Seconds), tallies.Sum(tally => tally.WaitingSeconds));
        return $"{"all",6}  {seconds / 60,7:F1}  {"",-15}  {"",6}  {"",4}  {"",6}  {"",13}  {"",7}  "
            + $"{tallies.Sum(tally => tally.Deaths),6}  {waiting,5:F0} s {waiting / seconds,4:P0}";
    }

    /// <summary>Everything that is wrong with the island for a player who buys whatever helps.</summary>
    public IEnumerable<string> Faults => Named(Verdicts());

    /// <summary>What is wrong with it for any player: the waiting, and the deaths.</summary>
    public IEnumerable<string> HardshipFaults => Named(Hardships());

    public override string ToString() =>
        $"{island,6}  {Seconds / 60,7:F1}  {string.Join(' ', CaveMinutes.Values.Select(minutes => $"{minutes,4:F1}")),-15}  "
        + $"{Bricks,6}  {Hits,4}  {Rounds,6}  {LowestHealth,13:P0}  {$"{HealthPotions} + {EnergyPotions}",7}  {Deaths,6}  "
        + $"{WaitingSeconds,5:F0} s {WaitingSeconds / Seconds,4:P0}  {Upgrades,8}";

    private IEnumerable<string> Named(IEnumerable<(bool Holds, string Text)> verdicts) =>
        verdicts.Where(verdict => verdict.Holds).Select(verdict => $"Island {island} {verdict.Text}.");

    private IEnumerable<(bool Holds, string Text)> Hardships()
    {
        yield return (WaitingSeconds > MostWaiting * Seconds, "keeps the player waiting for energy");
        yield return (Deaths > MostDeaths, "is a wall: it kills the player more than once");
    }

    private IEnumerable<(bool Holds, string Text)> Verdicts()
    {
        foreach (var verdict in Hardships())
            yield return verdict;
        yield return (HealthPotions > MostHealthPotions, "is a wall: its fights cost too many potions");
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
