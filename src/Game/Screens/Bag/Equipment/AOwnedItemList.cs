namespace Pickpaw.Game;

/// <summary>A list with a row for each id that the player owns, the most powerful first.</summary>
public abstract class AOwnedItemList : Component
{
    private protected readonly List<IUiSort> items = [];
    private protected IPlayerControl _playerControl = null!;
    private protected IConfigManager _configManager = null!;

    private bool _isStarted;

    /// <summary>The parent of the rows.</summary>
    public required RectTransform content { get; init; }

    /// <summary>Builds the list, row by row, from the template at that address. Only the first call counts.</summary>
    public async void LoadItem(string path)
    {
        if (_isStarted)
            return;

        _isStarted = true;
        _playerControl = App.Container.GetService<IPlayerControl>();
        _configManager = App.Container.GetService<IConfigManager>();
        await Build(path);
    }

    private protected abstract ValueTask Build(string path);

    private protected async ValueTask Follow<TRow>(BandingList<int> ids, Func<int, ValueTask<TRow>> makeRow) where TRow : IUiSort
    {
        ids.OnAdd += async id => Enter(await makeRow(id));
        ids.OnClear += Clear;

        // From a copy, because an id that is gained meanwhile gets its row through the subscription.
        foreach (var id in ids.ToArray())
            Enter(await makeRow(id));
    }

    private protected void Enter(IUiSort row)
    {
        if (!items.Contains(row))
            items.Add(row);
        UIHelper.UIElementSort(items, false);
    }

    private protected void Discard(IUiSort row)
    {
        items.Remove(row);
        row.Transform.SceneObject.SetActive(false);
        row.Transform.SceneObject.Destroy();
    }

    /// <summary>The player has started over and owns none of it any more.</summary>
    private protected virtual void Clear() => Array.ForEach([.. items], Discard);
}
