namespace Pickpaw.Game;

/// <summary>
/// The owner of the player's records for the run. Everybody else changes the player through it, and learns of changes from the
/// records' messages and the events of the bag's lists. Nothing but the load may be called before the load has completed.
/// </summary>
public interface IPlayerControl
{
    /// <summary>Raised just before a save: the last moment to credit what has been won but is still on its way.</summary>
    event Action BeforeSave;

    /// <summary>The armour worn.</summary>
    int GetCurrentEquipmentsID { get; }

    int GetCurrentShovelsID { get; }
    int GetCurrentWeaponsID { get; }
    int PlayerEnergyUpgradeID { get; set; }
    int PlayerEnergyRecoverUpgradeID { get; set; }
    int PlayerHPUpgradeID { get; set; }
    PlayerUpperLimit _playerUpperLimit { get; }

    /// <summary>Loads the records, or makes a new player's. After a failure none of them is held, so none is saved.</summary>
    ValueTask GetPlayerData();

    bool IsCompleteTreasureCollection(int id);

    /// <summary>A tap on a dungeon's unit or on one of its parts. Without energy it also offers the energy video.</summary>
    void Attack(SceneObject target);

    /// <summary>Puts the bomb over the cell at a point, and marks its area if it may go off there.</summary>
    /// <param name="position">A point of the world; its height does not count.</param>
    /// <param name="isDetonate">Sets the bomb off, if it may go off there.</param>
    /// <param name="isCancel">Takes the bomb away instead, if it is out already.</param>
    /// <param name="action">Hears whether the cell is a valid target.</param>
    void UsingBomb(Vector3 position, bool isDetonate, bool isCancel, Action<bool>? action);

    /// <summary>Spends a candle to point at a treasure. With no treasure left the candle is kept.</summary>
    void UsingScan();

    /// <summary>Drinks a blood vial, if there is one.</summary>
    void RestoreHealth(int propID);

    /// <summary>Drinks an energy potion, if there is one.</summary>
    void RestoreEnergy(int propID);

    /// <summary>Revives the player at half health.</summary>
    void PlayerResurgence();

    /// <summary>Checks the kind of a paid upgrade. Its effect is written by the upgrade's own list item.</summary>
    void Upgrade(UpgradeType type);

    void SetEquip(IEquipConfig data);

    /// <summary>The kind of a drop. For health, coins and energy the count becomes the amount that they give.</summary>
    PropType GetPropType(PropUnitConfigData prop, ref int number);

    BandingList<int> GetHasBlueprints();

    /// <summary>The armour owned.</summary>
    BandingList<int> GetHasEquipments();

    BandingList<int> GetHasShovels();

    BandingList<int> GetHasWeapons();

    /// <summary>The count of each material, at its row's <see cref="MaterialConfigData.UIIndex"/>.</summary>
    BandingList<int> GetMineral();

    Dictionary<int, BlueprintMaking> GetBlueprintMaking();

    /// <summary>Credits a positive number or pays a negative one, and returns the total. Only a payment can succeed.</summary>
    int UsingCoins(int number, out bool isSucceed);

    /// <inheritdoc cref="UsingCoins"/>
    int UsingDiamond(int number, out bool isSucceed);

    /// <summary>Credits an amount of a kind. Materials, blueprints and deposits need a row, so they change nothing.</summary>
    void SetProp(PropType configData, int number);

    /// <summary>Credits a prop that many times.</summary>
    void SetProp(PropUnitConfigData prop, int number);

    void SetPreciou(int id);

    void SetBlueprint(int id);

    /// <summary>Makes whoever shows the materials redraw every count.</summary>
    void UpdateBagMineral();

    BandingList<int> GetPreciousData();

    void AddCompleteTreasureCollection(int id);
}
