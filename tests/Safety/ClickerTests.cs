namespace Pickpaw.Tests;

/// <summary>Set PICKPAW_CLICKER_SEEDS to a range such as "100-199" for a longer hunt.</summary>
public sealed class ClickerTests : GameTest
{
    private const int SpareSeeds = 3;
    private const int Rounds = 10;
    private const int SecondsPerRound = 90;
    private const int StepsPerRound = 15;

    private static readonly string[] Sights =
    [
        WorldScene.Address, DungeonsScene.Address, nameof(GameSceneUI), nameof(BagUI), nameof(DropOut), nameof(AdInterlude),
        nameof(RewardBoxWindow), nameof(GuidelineRectangleMask), GameMessageConfig.PlayerAtk, GameMessageConfig.Bomb,
    ];

    [Fact]
    public void An_hour_of_random_input_logs_no_error_keeps_the_saves_consistent_and_never_traps_the_player()
    {
        var range = (Environment.GetEnvironmentVariable("PICKPAW_CLICKER_SEEDS") ?? "1-4").Split('-').Select(int.Parse).ToArray();
        var unseen = Sights.ToHashSet();

        // Any change to the game sends the seeds down other ways, which may happen to miss a sight.
        for (var seed = range[0]; seed <= range[1] + (unseen.Count > 0 ? SpareSeeds : 0); seed++)
            unseen.ExceptWith(Click(seed).Split('\n'));

        Assert.Empty(unseen);
    }

    /// <summary>Odd seeds start at the first launch, even ones on a well-stocked account. Gives what was met.</summary>
    private static string Click(int seed) => Isolated.Run(
        () =>
        {
            using var folder = new TempFolder();
            using var game = new GameDriver(folder.Path, seed % 3 == 0 ? "zh-HK" : "en", seed);
            var clicker = new Clicker(game, seed);
            try
            {
                if (seed % 2 == 0)
                    Stock(game);
                Play(game, clicker);
            }
            catch (Exception error)
            {
                Assert.Fail($"Seed {seed}: {error}\n{game.Describe()}\n{clicker.LastMoves}");
            }

            Console.Write(string.Join('\n', clicker.Met));
        },
        TimeSpan.FromMinutes(15));

    private static void Play(GameDriver game, Clicker clicker)
    {
        // Time-outs run on the real clock, and a stall of some game seconds may last any time on a busy machine.
        game.WaitFor<Init>();
        game.Service<IWebNetManager>().OnSendRequestBegin += (request, _) => request.Timeout = 600;

        // A sign-in that is called off ends its task with this, after the player has been told.
        game.Allow("The sign-in was cancelled");
        while (!Preferences.HasKey(PlayerPrefsKay.PlayerId + PlayerPrefsKay.WorldMapData))
        {
            Assert.True(Clock.Time < Rounds * SecondsPerRound, "The login is never passed.");
            clicker.Play(SecondsPerRound / StepsPerRound);
        }

        clicker.Notice(GameMessageConfig.PlayerAtk, GameMessageConfig.Bomb);
        for (var round = 0; round < Rounds; round++)
        {
            for (var step = 0; step < StepsPerRound; step++)
            {
                clicker.Play(SecondsPerRound / StepsPerRound);
                StoredSave.AssertConsistent();
            }

            clicker.ReturnToWorldMap();
        }
    }

    /// <summary>Plenty of everything, and the treasures of every other cave, dug out of their cells.</summary>
    private static void Stock(GameDriver game)
    {
        game.SignIn();
        game.ReachWorldMap();
        var (player, maps) = (game.Service<IPlayerControl>(), game.Service<IGameMapItemsManager>());
        var tables = game.Service<IConfigManager>();
        foreach (var (kind, number) in new[] { (PropType.Coin, 20000), (PropType.Diamond, 2000), (PropType.Bomb, 80) })
            player.SetProp(kind, number);
        foreach (var kind in new[] { PropType.Blood, PropType.Energy, PropType.Candle })
            player.SetProp(kind, 30);
        foreach (var material in tables.RequireTable<MaterialConfig>().Where(row => !RowId.IsEndingMaterial(row.Id)))
            player.GetMineral()[material.UIIndex] = 60;

        foreach (var island in tables.RequireTable<BigMapConfig>())
        {
            maps.LoaderSceneMap(island);
            foreach (var cave in StoredSave.CavesOf(island).Where(cave => cave.Id % 2 == 0 || island.Id % 3 == 0))
            {
                var document = StoredSave.DocumentOf(cave);
                OnlineRig.Await(DungeonEntrance.LoadProgress(document));
                foreach (var treasure in document.downDatas)
                {
                    var isBlueprint = RowId.IsKind(treasure.id, RowId.Blueprint);
                    maps.BrickDamage(treasure.x, treasure.y, isBlueprint ? RewardType.BluePrint : RewardType.Precious);
                    (isBlueprint ? player.SetBlueprint : (Action<int>)player.SetPreciou)(treasure.id);
                }

                SaveRig.Send(GameMessageConfig.ReturnToBigMap);
            }
        }
    }
}
