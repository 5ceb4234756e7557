namespace Pickpaw.Game;

/// <summary>
/// Every copy of a record that exists has arrived and cannot be read, so no later try can load it. The damaged copies are
/// kept aside, and <see cref="IPlayerPrefsControl.StartAfresh"/> lets the record begin again.
/// </summary>
public sealed class DamagedSaveException(string key, string reason)
    : IOException($"The save \"{key}\" cannot be loaded: {reason}")
{
    /// <summary>The record's key: "PlayerBag", "WorldMapData", a dungeon's id and so on.</summary>
    public string Key { get; } = key;
}
