/*
 * Drives a scripted player through the islands in order and measures what each one costs. On an
 * island it talks to the islanders, opens the chests and then digs out the caves, with a new
 * Digger for each cave. Belongings, Shopper and Pupil are made once and shared by all caves, so
 * lesson steps and heard lines add up over the whole game. Times come from the game's precise
 * clock and go into the IslandTally that each island returns.
 */
namespace Pickpaw.Tests;

/// <summary>
/// A sensible player: talks to everybody, opens every chest, and digs out every cave in order. Its habits say how fast it clicks
/// and what it buys.
/// </summary>
internal sealed class Adventurer
{
    public const int Islands = 7;

    private const float SecondsPerLine = 3;
    private const float TalkingDistance = 1.3f;

    private readonly GameDriver _game;
    private readonly Habits _habits;
    private readonly Shopper _shopper;

    /// <param name="game">Signed in, on the world map.</param>
    public Adventurer(GameDriver game, Habits habits)
    {
        (_game, _habits) = (game, habits);
        // Set on the driver itself, so the taps of the Digger, Shopper and Pupil keep the same
        // pace.
        _game.PauseAfterTap = habits.ClickSeconds;
        Own = new Belongings(game);
        Pupil = new Pupil(game);
        _shopper = new Shopper(game, Own, habits);
    }

    public Belongings Own { get; }

    public Pupil Pupil { get; }

    /// <summary>The keys of what the islanders have said.</summary>
    public List<string> LinesHeard { get; } = [];

    /// <summary>From the world map through every island in turn, printing what each cost.</summary>
    public List<IslandTally> ExploreAll()
    {
        List<IslandTally> tallies = [];
        Console.WriteLine(IslandTally.Heading);
        for (var island = 1; island <= Islands; island++)
        {
            // The ending must not come before the last island has been explored; this is checked
            // ahead of each island, the seventh included.
            Assert.False(Own.Bag.IsEnding);
            tallies.Add(Explore(island));
            // Printed island by island, so the finished ones are on record if a later one fails.
            Console.WriteLine(tallies[^1]);
        }

        Console.WriteLine(IslandTally.Whole(tallies));
        return tallies;
    }

    /// <summary>From the world map through an island (1 to 7) and back.</summary>
    public IslandTally Explore(int island)
    {
        var (tally, start) = (new IslandTally(island), Clock.PreciseTime);
        _game.EnterIsland(island);
        if (_habits.TakesPictures)
            _game.Screenshot($"adventure/{island}-island");
        // The order by ID decides the order of LinesHeard, which is compared with the dialogue
        // table.
        foreach (var islander in _game.All<DirectDialogueCollider>().OrderBy(islander => islander.ID).ToList())
            TalkTo(islander);
        foreach (var chest in _game.All<SceneBox.SceneBox>().ToList())
            Open(chest);

        var caves = _game.All<DungeonEntrance>().Select(entrance => entrance.MapID).Order().ToList();
        // Pictures are taken in the last cave only: with caves 4, 5 and 6, just 6 gets a name.
        foreach (var cave in caves)
            DigOut(cave, tally, pictures: cave == caves[^1] && _habits.TakesPictures ? $"adventure/{island}" : null);

        _game.LeaveIsland();
        tally.Seconds = Clock.PreciseTime - start;
        // A running total, not this island's share: ladders standing 2, 1 and 0 levels above the
        // first give 3.
        tally.Upgrades = Enum.GetValues<UpgradeType>().Sum(kind => _game.Player.LevelId(kind) - RowId.FirstUpgrade);
        return tally;
    }

    private void TalkTo(DirectDialogueCollider islander)
    {
        _game.WalkTo(islander.Transform.Position, TalkingDistance);
        _game.Tap("talk-button");
        var lines = _game.ReadDialogue();
        // Lets the time pass that reading would take: four lines cost 12 seconds, which count
        // towards the island.
        _game.Run(lines.Count * SecondsPerLine);
        LinesHeard.AddRange(lines);
    }

    private void Open(SceneBox.SceneBox chest)
    {
        // The walk ends when the chest stops running, not at a set distance.
        _game.WalkTo(chest.Transform.Position, until: () => !chest.IsRunning);
        _game.Tap("ok-button");
    }

    private void DigOut(int cave, IslandTally tally, string? pictures)
    {
        _game.EnterCave(cave);
        _game.WaitForDungeon();
        var start = Clock.PreciseTime;
        // The Digger lists the cave's units as it is constructed, so this must wait until the
        // dungeon is there.
        var digger = new Digger(_game, Own, _shopper, Pupil, tally);
        if (pictures is not null)
        {
            digger.AtHalfway = () => _game.Screenshot($"{pictures}-dig", after: 0);
            digger.InFight = () => _game.Screenshot($"{pictures}-fight", after: 0);
        }

        digger.ClearCave();
        // Covers the digging alone, without loading or the shopping below; 420 seconds are stored
        // as 7.
        tally.CaveMinutes[cave] = (Clock.PreciseTime - start) / 60;
        _game.LeaveCave();
        // The Digger tends no gear once nothing is left standing, so materials from the last drops
        // are used here.
        _shopper.TendGear();
        _shopper.SettleUp();
    }
}
