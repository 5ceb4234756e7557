using System.Collections;

namespace GameConfig;

/// <summary>A data table, whatever its rows.</summary>
public abstract class ATable
{
    public string SheetName { get; internal set; } = "";
    public string WorksheetName { get; internal set; } = "";

    internal abstract Type RowType { get; }
    internal abstract IList Rows { get; }
}

/// <summary>A data table: its rows in worksheet order, shared by every reader and never changed.</summary>
public abstract class ATable<TRow> : ATable, IEnumerable<TRow>
{
    private readonly List<TRow> _list = [];

    public IReadOnlyList<TRow> List => _list;

    internal override Type RowType => typeof(TRow);
    internal override IList Rows => _list;

    public IEnumerator<TRow> GetEnumerator()
    {
        foreach (var row in _list)
            yield return row;
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Add(TRow row) => _list.Add(row);
}
