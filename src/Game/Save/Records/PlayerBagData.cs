using Newtonsoft.Json;

namespace Pickpaw.Game;

/// <summary>Everything that the player carries. Counts and ids send the message; the lists have their own events.</summary>
public sealed class PlayerBagData() : AAnnouncedRecord(GameMessageConfig.PlayerBagData), IPlayerPrefsInfo, INamesRows
{
    internal const int EndingMaterialsToFind = 3;

    /// <summary>The precious deposits, in the order they were found.</summary>
    public BandingList<int> Precious = [];

    /// <summary>The blueprints in production, by blueprint id.</summary>
    public Dictionary<int, BlueprintMaking> BlueprintMaking { get; set; } = [];

    public BandingList<int> HasBlueprints { get; set; } = [];

    /// <summary>The armour owned.</summary>
    public BandingList<int> HasEquipments { get; set; } = [];

    public BandingList<int> HasShovels { get; set; } = [];
    public BandingList<int> HasWeapons { get; set; } = [];
    public int BloodVialNumber { get; set => Change(ref field, value); }
    public int BombNumber { get; set => Change(ref field, value); }

    /// <summary>The armour worn.</summary>
    public int EquipmentId { get; set => Change(ref field, value); }

    /// <summary>The count of each material, at its row's <see cref="MaterialConfigData.UIIndex"/>.</summary>
    public BandingList<int> Mineral { get; set; } = new(static count => Math.Max(count, 0));

    /// <summary>The number of candles.</summary>
    public int ScanningNumber { get; set => Change(ref field, value); }

    public int ShovelId { get; set => Change(ref field, value); }
    public int WeaponId { get; set => Change(ref field, value); }
    public int Versions { get; set; }
    public int EnergyPotionNumber { get; set => Change(ref field, value); }

    /// <summary>The treasure collections whose reward has been claimed.</summary>
    public HashSet<int> CompleteTreasures { get; set; } = [];

    /// <summary>The ending materials still to find.</summary>
    public int EndingMaterialsCount { get; set; } = EndingMaterialsToFind;

    [JsonIgnore]
    public bool IsEnding => EndingMaterialsCount <= 0;

    /// <summary>Readies a finished game's bag for another run. What is equipped, the materials and the treasures stay.</summary>
    internal void Reset()
    {
        EndingMaterialsCount = EndingMaterialsToFind;
        HasWeapons.Clear();
        BlueprintMaking.Clear();
        HasEquipments.Clear();
        HasShovels.Clear();
        HasBlueprints.Clear();
    }

    void INamesRows.KeepKnownRows(KnownRows rows)
    {
        rows.Keep<WeaponsConfig>(nameof(HasWeapons), HasWeapons, RowId.Weapon);
        rows.Keep<ArmorConfig>(nameof(HasEquipments), HasEquipments, RowId.Armor);
        rows.Keep<PickaxeConfig>(nameof(HasShovels), HasShovels, RowId.Pickaxe);
        rows.Keep<BluePrintConfig>(nameof(HasBlueprints), HasBlueprints, RowId.Blueprint);
        rows.Keep<BluePrintConfig, BlueprintMaking>(nameof(BlueprintMaking), BlueprintMaking, RowId.Blueprint);
        rows.Keep<PreciousDepositsConfig>(nameof(Precious), Precious, RowId.Precious);

        // What is worn must be a row too: in place of a lost one, the player wears the starting piece, which they own.
        var start = rows.Start?.InitialEquipment ?? [];
        WeaponId = Worn<WeaponsConfig>(rows, nameof(WeaponId), WeaponId, RowId.Weapon, HasWeapons, start);
        EquipmentId = Worn<ArmorConfig>(rows, nameof(EquipmentId), EquipmentId, RowId.Armor, HasEquipments, start);
        ShovelId = Worn<PickaxeConfig>(rows, nameof(ShovelId), ShovelId, RowId.Pickaxe, HasShovels, start);
    }

    private static int Worn<TTable>(KnownRows rows, string member, int id, int kind, BandingList<int> owned, int[] start)
        where TTable : ATable
    {
        var worn = rows.KeepOr<TTable>(member, id, kind, start.FirstOrDefault(piece => RowId.IsKind(piece, kind)));
        if (worn != id && !owned.Contains(worn))
            owned.Add(worn);
        return worn;
    }
}
