namespace Pickpaw.Game;

/// <summary>
/// The list of the owned blueprints. The bag holds one production for each id, so copies of a blueprint share a row: the
/// next comes up when one has been collected.
/// </summary>
public sealed class BlueprintLoaderItemHandler : AOwnedItemList
{
    private readonly Dictionary<BluePrintConfigData, BlueprintItem> _blueprint = [];
    private string _rowPath = "";

    /// <summary>Yields the blueprint's row, which picks up the production that the bag holds for it.</summary>
    public async ValueTask<BlueprintItem> Loader(string path, BluePrintConfigData data)
    {
        var row = await content.AddRow<BlueprintItem>(path);
        if (!_blueprint.TryAdd(data, row))
        {
            Discard(row);
            return _blueprint[data];
        }

        row.SetItemData(data, this);
        if (_playerControl.GetBlueprintMaking().TryGetValue(data.Id, out var production))
        {
            row.SetBlueprintMakingData(production);
            row.HideBeforeMake();
        }

        return row;
    }

    /// <summary>Completes a production: the equipment joins the bag, and the blueprint and its row go.</summary>
    public void Remove(BluePrintConfigData data, BlueprintItem blueprintItem)
    {
        var kind = data.ProductType();
        _playerControl.Owned(kind).Add(data.EquipID);
        Announce(kind);

        _blueprint.Remove(data);
        Discard(blueprintItem);
        _playerControl.GetBlueprintMaking().Remove(data.Id);

        var blueprints = _playerControl.GetHasBlueprints();
        blueprints.Remove(data.Id);
        if (blueprints.Contains(data.Id))
            ShowNextCopy(data);
    }

    private protected override ValueTask Build(string path)
    {
        _rowPath = path;
        return Follow(_playerControl.GetHasBlueprints(), id => Loader(path, _configManager.RequireRow<BluePrintConfigData>(id)));
    }

    private protected override void Clear()
    {
        _blueprint.Clear();
        base.Clear();
    }

    private async void ShowNextCopy(BluePrintConfigData data) => Enter(await Loader(_rowPath, data));

    private void Announce(EquipType kind)
    {
        var badges = GlobalData.AddedItemTips;
        badges.isWeapon |= kind == EquipType.Weapon;
        badges.isArmor |= kind == EquipType.Armor;
        badges.isPickaxe |= kind == EquipType.pickmattock;
        App.Container.GetService<IMessageManager>().SendMessage(GameMessageConfig.UpdateBagData, this);
    }
}
