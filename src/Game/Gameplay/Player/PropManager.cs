/*
 * Finds prop rows by id or by an assigned name, using a name-to-id map built once in the
 * constructor, where a duplicate name throws.
 */
namespace Pickpaw.Game;

/// <inheritdoc/>
public sealed class PropManager : IPropManager
{
    public readonly IConfigManager ConfigManager = App.Container.GetService<IConfigManager>();

    private readonly Dictionary<string, int> _propMap;

    public PropManager()
    {
        Log.Debug($"{ConfigManager.GetConfig<PropAssignID>() == null}");
        _propMap = ConfigManager.RequireTable<PropAssignID>().ToDictionary(row => row.Name, row => row.Id);
    }

    public PropUnitConfigData? GetPropData(int id) => ConfigManager.GetConfigData<PropUnitConfigData>(id);

    public PropUnitConfigData? GetAssignPropData(string name) => _propMap.TryGetValue(name, out var id) ? GetPropData(id) : null;

    /// <summary>
    /// An unknown name gives -1, where GetAssignPropData gives null.
    /// </summary>
    public int GetID(string name) => _propMap.GetValueOrDefault(name, -1);
}
