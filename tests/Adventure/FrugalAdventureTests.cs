using Xunit.Abstractions;

namespace Pickpaw.Tests;

/// <summary>
/// The whole game for players who spend less than the thorough one, at one click a second: energy comes back fast enough for a
/// player who never buys it, and an island kills a player who buys no health at most once. The figures are printed, and kept
/// beside artifacts/adventure.txt.
/// </summary>
public sealed class FrugalAdventureTests(ITestOutputHelper output) : GameTest
{
    /// <summary>Set to 1, adds the players whose figures are only measured and printed.</summary>
    private const string EveryPlayer = "PICKPAW_EVERY_PLAYER";

    private const double MostWaitingInAll = 0.05;

    private readonly Action<string> _print = output.WriteLine;

    /// <summary>Each player as its clicks a second, and whether it buys energy, buys health and upgrades.</summary>
    public static TheoryData<int, bool, bool, bool> Players()
    {
        TheoryData<int, bool, bool, bool> players = new() { { 1, false, true, true }, { 1, false, false, true } };
        if (Environment.GetEnvironmentVariable(EveryPlayer) != "1")
            return players;

        players.Add(2, false, true, true);
        players.Add(2, false, false, true);
        foreach (var clicks in new[] { 1, 2 })
        {
            players.Add(clicks, false, true, false);
            players.Add(clicks, true, false, true);
        }

        players.Add(1, true, true, true);
        return players;
    }

    [Theory]
    [MemberData(nameof(Players))]
    public void A_frugal_player_seldom_waits_for_energy_and_dies_at_most_once_an_island(
        int clicks, bool buysEnergy, bool buysHealth, bool upgrades)
    {
        var habits = Habits.ClicksPerSecond(clicks) with
        {
            BuysEnergy = buysEnergy,
            BuysHealth = buysHealth,
            Upgrades = upgrades,
        };

        // The goals are for a player who clicks at a leisurely pace and upgrades; the others are only measured.
        var holdsGoals = clicks == 1 && upgrades;
        var figures = Isolated.Run(() => PlayToTheEnd(habits, holdsGoals), limit: TimeSpan.FromMinutes(25));
        _print(figures);
        var name = $"adventure-{clicks}-{buysEnergy}-{buysHealth}-{upgrades}.txt".ToLowerInvariant();
        File.WriteAllText(Path.Combine(GameDriver.PictureFolder, "..", name), $"{habits}\n{figures}");
    }

    private void PlayToTheEnd(Habits habits, bool holdsGoals)
    {
        using var game = Launch();
        game.SignIn();
        game.ReachWorldMap();
        var tallies = new Adventurer(game, habits).ExploreAll();
        if (!holdsGoals)
            return;

        var faults = tallies.SelectMany(tally => tally.HardshipFaults).ToList();
        var (waiting, seconds) = (tallies.Sum(tally => tally.WaitingSeconds), tallies.Sum(tally => tally.Seconds));
        if (waiting > MostWaitingInAll * seconds)
            faults.Add($"The whole game keeps the player waiting {waiting / seconds:P0} of its time for energy.");
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
