/*
 * Builds a row for each entry of Kinds, in that order, and gives it the player's present level.
 * SetValue also writes that level into the player's limits, so levels bought earlier take effect
 * as this list loads.
 */
namespace Pickpaw.Game;

/// <summary>The list of the three upgrades.</summary>
public sealed class UpgradeItemLoaderHandler : Component
{
    private static readonly (string Icon, string Name, UpgradeType Kind)[] Kinds =
    [
        ("energy", "Upgrade_Energy", UpgradeType.UpgradeEnergy),
        ("restore-ui-new", "Energy Recovery_Energy Recovery", UpgradeType.UpgradeEnergyRecoveryTime),
        ("volume1-new", "Max Health_Max Health", UpgradeType.UpgradeHp),
    ];

    private readonly UpgradeItem[] _upgradeItems = new UpgradeItem[Kinds.Length];
    private ISpriteAtlasManager? _spriteAtlasManager;

    /// <summary>The parent of the rows.</summary>
    public required RectTransform content { get; init; }

    /// <summary>Builds the rows from the template at that address. Only the first call counts.</summary>
    public async void LoadItem(string path)
    {
        // The atlas field doubles as the mark that loading has begun. It is set before the first
        // await, so a second call made while rows are still being built also stops here.
        if (_spriteAtlasManager is not null)
            return;

        _spriteAtlasManager = App.Container.GetService<ISpriteAtlasManager>();
        var player = App.Container.GetService<IPlayerControl>();
        foreach (var (place, (icon, name, kind)) in Kinds.Index())
        {
            _upgradeItems[place] = await Loader(path, icon, name);
            _upgradeItems[place].SetValue(kind, player.LevelId(kind));
        }
    }

    public async ValueTask<UpgradeItem> Loader(string path, string iconName, string name)
    {
        var row = await content.AddRow<UpgradeItem>(path);
        // Before LoadItem has run there is no atlas, and the row gets a null icon.
        row.SetNameAndIcon(name, _spriteAtlasManager?.GetSprite(iconName));
        return row;
    }
}
