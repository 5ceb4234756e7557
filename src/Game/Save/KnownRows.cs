namespace Pickpaw.Game;

/// <summary>A record that names rows of the tables: the gear it owns, the upgrades it has reached.</summary>
internal interface INamesRows
{
    /// <summary>Lets go of every row that the tables lack, and keeps the rest.</summary>
    void KeepKnownRows(KnownRows rows);
}

/// <summary>
/// Checks a record that has just been read against the tables. A row taken out of the content, or an id garbled in a
/// copy, is dropped with a warning, so that no screen later looks up a row that is not there.
/// </summary>
internal sealed class KnownRows(IConfigManager tables, string record)
{
    /// <summary>Drops from the record whatever the loaded tables lack. Until the tables are loaded it changes nothing.</summary>
    public static void Check(IPlayerPrefsInfo record)
    {
        if (record is INamesRows names && App.Container.GetService(typeof(IConfigManager)) is IConfigManager tables)
            names.KeepKnownRows(new KnownRows(tables, record.GetType().Name));
    }

    /// <summary>Whether the table has a row of that id. An unloaded table is taken to have every row.</summary>
    public bool Has<TTable>(int id, int kind) where TTable : ATable
    {
        if (tables.GetConfig<TTable>() is not { } table)
            return true;
        var position = RowId.Position(id);
        return RowId.IsKind(id, kind) && position >= 1 && position <= table.Rows.Count;
    }

    /// <summary>What a new player starts with, once the tables are loaded.</summary>
    public PlayerConfigData? Start => tables.GetConfig<PlayerConfig>()?.List.FirstOrDefault();

    /// <summary>The id when the table has it, or else the one that a new player starts with.</summary>
    public int KeepOr<TTable>(string member, int id, int kind, int fallback) where TTable : ATable
    {
        if (Has<TTable>(id, kind))
            return id;
        Dropped(member, id, $"{fallback} is used in its place");
        return fallback;
    }

    public void Keep<TTable>(string member, ICollection<int> ids, int kind) where TTable : ATable
    {
        foreach (var id in Unknown<TTable>(member, ids, kind))
        {
            while (ids.Remove(id))
            {
            }
        }
    }

    public void Keep<TTable, TValue>(string member, IDictionary<int, TValue> entries, int kind) where TTable : ATable
    {
        foreach (var id in Unknown<TTable>(member, entries.Keys, kind))
            entries.Remove(id);
    }

    private List<int> Unknown<TTable>(string member, IEnumerable<int> ids, int kind) where TTable : ATable
    {
        var unknown = ids.Where(id => !Has<TTable>(id, kind)).Distinct().ToList();
        unknown.ForEach(id => Dropped(member, id, "it is dropped"));
        return unknown;
    }

    private void Dropped(string member, int id, string outcome) =>
        GameConsole.Warning($"The save record {record} holds {id} in {member}, which the tables lack; {outcome}.");
}
