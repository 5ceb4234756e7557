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
        try
        {
            return Fill(await content.AddRow<BlueprintItem>(path), data);
        }
        catch (Exception error)
        {
            Log.DevError($"path : {path}");
            Log.DevError(error);
            throw;
        }
    }

    /// <summary>Moves a blueprint's row to the top and into view, until the list is next ordered.</summary>
    public void BringToFront(BluePrintConfigData data)
    {
        _blueprint.GetValueOrDefault(data)?.Transform.SiblingIndex = 0;
        content.SceneObject.GetInParents<ScrollList>()?.Offset = 0;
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

    private BlueprintItem Fill(BlueprintItem row, BluePrintConfigData data)
    {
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
