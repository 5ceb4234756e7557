namespace Pickpaw.Tests;

/// <summary>The store holds every address that a row or the code names, and nothing that neither does.</summary>
internal static class AddressRules
{
    public static void Check(ContentFiles content)
    {
        var ofRows = AddressesOfRows(content).ToList();
        foreach (var (at, address) in ofRows.Concat(content.Code.Addresses))
            at.Require(AssetStore.Contains(address), $"there is no asset \"{address}\"");

        // The content spells out an address to add it, so only the rules of the game can be said to ask for one.
        var asked = ofRows.Concat(content.Code.Addresses.Where(entry => !SourceCode.IsLook(entry.At)))
            .Select(entry => entry.Name)
            .Append(BootScene.Address);
        foreach (var address in AssetStore.Addresses.Except(asked).Where(address => !IsTable(address)))
            content.File(address).Fault("nothing asks for this asset");
    }

    // Tables are loaded all together, by their label.
    private static bool IsTable(string address) => address.StartsWith("Tables/", StringComparison.Ordinal);

    private static IEnumerable<(Place At, string Name)> AddressesOfRows(ContentFiles content) =>
    [
        .. content.Named<BigMapConfigData>(row => row.ScenePath),
        .. content.Named<GameGlobalMapConfigData>(row => row.CaveConfigId),
        .. content.Named<GameGlobalMapConfigData>(row => row.CaveConfigId + DungeonsScene.FloorSuffix),
        .. content.Named<MonsterConfigData>(row => row.Path),
        .. content.Named<BrickConfigData>(row => row.Path),
        .. content.Named<BrickConfigData>(row => row.HitVFXName).Where(entry => entry.Name != ""),
        .. content.Named<BrickConfigData>(row => row.BrokenVFXName).Where(entry => entry.Name != ""),
    ];
}
