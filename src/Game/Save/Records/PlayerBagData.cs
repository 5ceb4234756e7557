using Newtonsoft.Json;

namespace Pickpaw.Game;

/// <summary>Everything that the player carries. Counts and ids send the message; the lists have their own events.</summary>
public sealed class PlayerBagData() : AAnnouncedRecord(GameMessageConfig.PlayerBagData), IPlayerPrefsInfo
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
}
