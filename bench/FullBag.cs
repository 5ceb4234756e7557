/*
 * Measures the bag screen with as much in it as the config tables allow. The player sails to the
 * last island and is given what the tables list before recording starts, so neither the sailing
 * nor the filling counts towards the frames. The recorded tour then opens and scrolls the lists
 * and the store, and shows the treasure book.
 */
namespace Pickpaw.Bench;

/// <summary>The bag of a player who owns everything.</summary>
internal static class FullBag
{
    private static readonly string[] Lists = ["pickaxe", "sword", "shield", "blueprint", "upgrade"];

    /// <summary>Opens it on an island and scrolls through every list, the store and the treasure book.</summary>
    public static void Browse(Rig rig, Report report)
    {
        var game = rig.Game;
        rig.SailTo(Travels.LastIsland);
        Fill(game.Player, game.Service<IConfigManager>());
        game.Run(1);

        var browsing = rig.Record(() =>
        {
            foreach (var list in Lists)
            {
                game.OpenList(list);
                Scroll(game);
            }

            game.OpenShelf(StorePageType.Prop);
            Scroll(game);
            game.OpenTreasureBook();
            game.Run(1);
            game.OpenList(Lists[0]);
        });
        // Idle bytes are measured here with the bag still open, so closing it must come
        // afterwards.
        report.Add("bag", browsing, rig.IdleFrameBytes());
        game.CloseBag();
    }

    private static void Fill(IPlayerControl player, IConfigManager tables)
    {
        AddAll(player.GetHasShovels(), tables.RequireTable<PickaxeConfig>().List.Select(row => row.Id));
        AddAll(player.GetHasWeapons(), tables.RequireTable<WeaponsConfig>().List.Select(row => row.Id));
        AddAll(player.GetHasEquipments(), tables.RequireTable<ArmorConfig>().List.Select(row => row.Id));
        AddAll(player.GetHasBlueprints(), tables.RequireTable<BluePrintConfig>().List.Select(row => row.Id));
        AddAll(player.GetPreciousData(), tables.RequireTable<PreciousDepositsConfig>().List.Select(row => row.Id));
        foreach (var collection in tables.RequireTable<PreciousCombinationConfig>().List)
            player.AddCompleteTreasureCollection(collection.Id);
        for (var slot = 0; slot < player.GetMineral().Count; slot++)
            player.GetMineral()[slot] = 999;

        // Except drops ids already owned as well as repeats among the new ones, so filling twice
        // adds nothing to these lists.
        static void AddAll(BandingList<int> owned, IEnumerable<int> ids) => ids.Except(owned).ToList().ForEach(owned.Add);
    }

    private static void Scroll(GameDriver game)
    {
        // Both points lie inside the 540x960 window. The drag covers 500 units there and back, and
        // with the pauses one call plays for about two seconds.
        var (low, high) = (new Vector2(400, 300), new Vector2(400, 800));
        game.Drag(low, high, seconds: 0.6f);
        game.Run(0.4f);
        game.Drag(high, low, seconds: 0.6f);
        game.Run(0.4f);
    }
}
