namespace Pickpaw.Game;

/// <summary>The list of the owned pickaxes, weapons or armour.</summary>
public sealed class AllEquipLoaderItemHandler : AOwnedItemList
{
    /// <summary>Shared by the rows, so that one of them is equipped.</summary>
    public ToggleGroup toggleGroup { get; } = new();

    public required EquipType EquipType { get; init; }

    /// <summary>Makes a row for each of the ids, and for each that joins them later.</summary>
    public ValueTask Loader<T>(BandingList<int> ids, string path) where T : class, IEquipConfig =>
        Follow(ids, id => Loader(path, _configManager.RequireRow<T>(id)));

    public async ValueTask<WeaponPickShieldItem> Loader(string path, IEquipConfig iconName)
    {
        var row = await content.AddRow<WeaponPickShieldItem>(path);
        row.SetValue(iconName, toggleGroup, EquipType);
        return row;
    }

    /// <summary>The row of a piece of equipment, once it has one.</summary>
    public WeaponPickShieldItem? RowOf(int id) => items.OfType<WeaponPickShieldItem>().FirstOrDefault(row => row._data.Id == id);

    private protected override ValueTask Build(string path)
    {
        var ids = _playerControl.Owned(EquipType);
        return EquipType switch
        {
            EquipType.Weapon => Loader<WeaponsConfigData>(ids, path),
            EquipType.Armor => Loader<ArmorConfigData>(ids, path),
            _ => Loader<PickaxeConfigData>(ids, path),
        };
    }
}
