/*
 * Stamps one number on every record of a save and reads it back, so that a mixture of two saves
 * shows as a disagreement. WriteTally and ReadTally must cover the same records in the same way,
 * and both go through OpenMaps first, because the world map and the cave have to be loaded before
 * they can be touched. The caller is left to trigger the save itself.
 */
namespace Pickpaw.Tests;

/// <summary>
/// One number written into every record of a save, so that a later start can tell which save it holds, and whether all of it.
/// </summary>
internal static class Tally
{
    /// <summary>
    /// What a new player owns. Writing adds to these and reading subtracts them, so that an
    /// untouched account reads as 0.
    /// </summary>
    private const int FirstCoins = 100;
    private const int FirstDiamonds = 32;

    private static readonly Vector2Int CaveSize = new(7, 9);

    /// <summary>
    /// With 3, for example, the purse holds 103 coins and 35 diamonds, and the keys are box-0 to
    /// box-2.
    /// </summary>
    public static void WriteTally(this GameDriver game, int number)
    {
        var (island, cave) = OpenMaps(game);
        Current.Purse.coin = FirstCoins + number;
        Current.Purse.gem = FirstDiamonds + number;
        Current.State.BombPower = Current.Bag.BombNumber = island.BlueMapNumber = number;
        game.Service<IPlayerControl>()._playerUpperLimit.HpIncrease = number;
        GlobalData.GuidelineTask.SceneBoxKeys = [.. Enumerable.Range(0, number).Select(key => $"box-{key}")];
        cave.UnitHpChange(0, 0, number);
    }

    /// <summary>0 for a new player. Fails if the records disagree.</summary>
    public static int ReadTally(this GameDriver game)
    {
        var (island, cave) = OpenMaps(game);
        // Each entry undoes what WriteTally did to its record. Negative hit points in the cave
        // count as 0, in step with the other records of a new player.
        Dictionary<string, int> numbers = new()
        {
            ["coins"] = Current.Purse.coin - FirstCoins,
            ["diamonds"] = Current.Purse.gem - FirstDiamonds,
            ["state"] = Current.State.BombPower,
            ["bag"] = Current.Bag.BombNumber,
            ["limits"] = game.Service<IPlayerControl>()._playerUpperLimit.HpIncrease,
            ["pickups"] = GlobalData.GuidelineTask.SceneBoxKeys!.Count,
            ["world"] = island.BlueMapNumber,
            ["cave"] = Math.Max(cave.GetHp(0, 0), 0),
        };
        // One distinct value means that all records agree. The exception of this very assertion is
        // what TallyOrMixture in WholeSaveTests catches.
        Assert.True(numbers.Values.Distinct().Count() == 1, $"A mixture of saves: {string.Join(", ", numbers)}");
        return numbers["bag"];
    }

    private static (SceneMapDegreeOfCompletionData, DungeonCompletionSchedule) OpenMaps(GameDriver game)
    {
        // The order matters: the world map's data comes before the scene that is picked from it,
        // and the cave is initialised before anyone reads or changes it.
        var maps = game.Service<IGameMapItemsManager>();
        Await(maps.GetWorldMapDataPlayerPrefs());
        maps.LoaderSceneMap(game.Service<IConfigManager>().RequireRow<BigMapConfigData>(RowId.FirstSceneMap));
        var cave = Await(maps.LoadDungeonMapData(PuppyBurrow, CaveSize.X, CaveSize.Y));
        cave.InitMap();
        return (maps.GetCurrentMapInfo()!, cave);

        T Await<T>(ValueTask<T> task)
        {
            // The game has to keep running for the task to finish, so this polls instead of
            // blocking, and takes the result only once it is there.
            var awaiter = task.GetAwaiter();
            game.WaitUntil(() => awaiter.IsCompleted, what: $"the {typeof(T).Name}");
            return awaiter.GetResult();
        }
    }
}
