/*
 * Puts the player in front of each island's guardian in a tiny made-up cave and checks who wins.
 * Each round clears the brick above the guardian, sets gear, health, energy and potions directly,
 * and fights by tapping until one side is gone. Gear of the same island must win without potions,
 * while gear one island old, or two islands old with a pack of potions, must lose.
 */
namespace Pickpaw.Tests;

/// <summary>Every island is open from the start, so only its numbers keep out a player who comes too early.</summary>
public sealed class GuardianTests : DungeonTest
{
    private const int Islands = 7;
    private const int PackOfPotions = 5;
    private const int MostTaps = 1000;

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(1, 0, false)]
    [InlineData(2, PackOfPotions, false)]
    public void Only_the_gear_of_its_island_beats_a_guardian(int islandsOld, int potions, bool wins) => Isolated.Run(() =>
    {
        using var game = LaunchWithoutLessons();
        game.PauseAfterTap = 0.1f;
        // Starts where the gear index cannot fall below zero: gear two islands old begins at
        // island 2 with entry 0, while current gear begins at island 1 with entry 1.
        for (var island = Math.Max(islandsOld, 1); island <= Islands; island++)
        {
            game.JumpIntoDungeon(RowId.Dungeon + island, Arena(Guardians.Of(island)));
            game.Clear(0, -1);
            game.WaitForNo<DropOutItem>();
            // Comes after the brick is cleared, so the duel starts with full health and energy.
            Outfit(game, gearOfIsland: island - islandsOld, healthLevel: island, potions);
            Assert.True(wins == Duel(game), $"The guardian of island {island} {(wins ? "wins" : "loses")}.");

            // Passes at once after a win; after a defeat the player has to revive before leaving
            // the cave.
            game.WaitUntil(() => Current.State.HP > 0, (float)GlobalData.ResurrectionTime + 1, "the revival");
            game.LeaveCave();
        }
    });

    /// <summary>Below the porch lies one brick, and below that the monster.</summary>
    private static MapData Arena(int monsterId) => new()
    {
        Datum = new MapUnitData?[,] { { new() { Id = monsterId }, new() { Id = Loam }, null } },
        offset = new(0, 0, -2),
        ActivatedEntranceBlocks = [new(0, -1)],
    };

    private static void Outfit(GameDriver game, int gearOfIsland, int healthLevel, int potions)
    {
        var (tables, limits) = (game.Service<IConfigManager>(), game.Player._playerUpperLimit);
        game.Player.SetEquip(tables.RequireTable<WeaponsConfig>().List[gearOfIsland]);
        game.Player.SetEquip(tables.RequireTable<ArmorConfig>().List[gearOfIsland]);
        // Must precede the next line, which fills health up to the limit raised here.
        limits.Apply(UpgradeType.UpgradeHp, tables.RequireTable<UpgradeConfig>().List[healthLevel]);
        (Current.State.HP, Current.State.Energy) = ((short)limits.MaxHp, (ushort)limits.MaxEnergy);
        Current.Bag.BloodVialNumber = potions;
    }

    private static bool Duel(GameDriver game)
    {
        // Ends when the guardian's cell is empty or the player has no health left.
        for (var taps = 0; game.UnitAt(0, -2) is not null && Current.State.HP > 0; taps++)
        {
            if (taps > MostTaps)
                game.Fail("The fight does not end.");
            if (Current.Bag.BloodVialNumber > 0 && Current.State.HP < game.Player._playerUpperLimit.MaxHp / 2)
                game.Tap("blood-button");
            game.TapAt(game.ScreenPointOfCell(0, -2));
        }

        // Survival decides, so falling together with the guardian counts as a defeat.
        return Current.State.HP > 0;
    }
}
