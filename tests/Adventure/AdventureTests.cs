/*
 * Plays the game from a new record to its ending in one isolated run, then launches it again in a
 * second run that signs in to the ending and starts over. The second run plays nothing itself, so
 * it relies on the finished progress that the first leaves behind and must come after it. An
 * Adventurer does the playing and returns a tally for each island. The checks then compare its
 * lessons, its belongings and the dialogue it heard with the game's own tables.
 */
using Xunit.Abstractions;

namespace Pickpaw.Tests;

/// <summary>
/// The whole game, by pointer alone: no video, no gift code, and no record touched. What each island cost is printed, and
/// kept in artifacts/adventure.txt.
/// </summary>
public sealed class AdventureTests(ITestOutputHelper output) : GameTest
{
    /// <summary>Every step of every lesson: the line beside it, and what it has the player tap.</summary>
    private static readonly string[] LessonSteps =
    [
        "L9_Q2 location-button",
        "L3_Q1 bag-button", "Bag_Gear", "L3_Q2 blueprint-tab", "L3_Q2 synthesis-button", "L3_Q3 Btn_Complete",
        "L3_Q4 finish-button", "sword-tab", "sword-choose-button9", "close-button",
        "L4_Q1 bag-button", "L4_Q1 Bag_Treasure",
        "Return_Tips back-button",
        "L5_Q2 boom-button",
        "L6_Q2 candle-button",
        "L7_Q2 energy-button",
        "L8_Q2 blood-button",
    ];

    // A delegate, because those are left behind when a test's fields are copied into its own process.
    private readonly Action<string> _print = output.WriteLine;

    [Fact]
    public void A_new_player_finds_everything_is_told_the_ending_and_starts_over()
    {
        // PlayToTheEnd returns nothing; the figures are the table that ExploreAll writes to the
        // console.
        var figures = Isolated.Run(() => PlayToTheEnd(), limit: TimeSpan.FromMinutes(20));
        _print(figures);
        File.WriteAllText(Path.Combine(GameDriver.PictureFolder, "..", "adventure.txt"), figures);

        // Comes last, so that the figures are already printed and saved if the ending fails.
        Isolated.Run(() => HearTheEndingAndStartOver());
    }

    private void PlayToTheEnd()
    {
        using var game = Launch();
        game.SignIn();
        game.ReachWorldMap();
        var player = new Adventurer(game, Habits.Thorough);
        var tallies = player.ExploreAll();
        // Gathers the faults of all islands before asserting, so that one failure lists them
        // together. Walkovers need the whole list, because they compare each island with the one
        // before.
        var faults = tallies.SelectMany(tally => tally.Faults).Concat(IslandTally.Walkovers(tallies)).ToList();

        Assert.Equal(LessonSteps, player.Pupil.Steps);
        AssertNothingIsLeft(game, player);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static void AssertNothingIsLeft(GameDriver game, Adventurer player)
    {
        var (tables, bag) = (game.Service<IConfigManager>(), player.Own.Bag);
        // Only the bag's side is sorted, so the table's rows have to be in ascending order of
        // their ids.
        Assert.Equal(tables.RequireTable<PreciousDepositsConfig>().Select(deposit => deposit.Id), bag.Precious.Order());
        Assert.Equal(tables.RequireTable<PreciousCombinationConfig>().Select(set => set.Id), bag.CompleteTreasures.Order());
        // Order counts here: the lines must have been heard in table order, which works because
        // islands are visited in turn and islanders by ID.
        Assert.Equal(tables.RequireTable<Dialogue>().SelectMany(talk => talk.DialogueTable), player.LinesHeard);
        Assert.All(
            tables.RequireTable<BluePrintConfig>(),
            blueprint => Assert.Contains(blueprint.EquipID, game.Player.Owned(blueprint.ProductType())));
        Assert.Equal(0, bag.EndingMaterialsCount);
        Assert.All(Stars(game), stars => Assert.Equal(3, stars));
        game.Screenshot("adventure/world-complete", after: 2);
    }

    private void HearTheEndingAndStartOver()
    {
        using var game = Launch();
        game.SignIn();
        game.WaitForText("GameEnding");
        game.WaitForLoading();
        game.Screenshot("adventure/ending", after: 2);
        game.Tap("confirm-button");
        game.ReachWorldMap();
        game.WaitUntil(() => Stars(game).All(stars => stars == 0), what: "the stars to go out");

        // Created after the restart; its listeners are handed the kept messages at once, so Bag
        // can be read on the next line.
        var own = new Belongings(game);
        Assert.False(own.Bag.IsEnding);
        game.EnterIsland(1);
        game.EnterCave(PuppyBurrow);
        game.WaitForDungeon();
        game.Screenshot("adventure/first-cave-again");
        game.DigDown(3);
        game.WaitUntil(() => own.Bag.HasBlueprints.Contains(RowId.Blueprint + 1), what: "the first blueprint");
    }

    private static IEnumerable<int> Stars(GameDriver game) =>
        game.WaitFor<WorldMap>().BigMapUnits.Select(island => island.lightStars.Count(star => star.IsActive));
}
