namespace Pickpaw.Game;

/// <summary>Opens a further copy of a screen at each open, and keeps closed copies for reuse.</summary>
internal sealed class CreatedRepeatedlyUIHandler
{
    private readonly Dictionary<string, Queue<AGuiBase>> _closeUIPool = [];
    private readonly HashSet<AGuiBase> _liveCopies = [];

    public static bool Handles(AGuiBase screen) => screen is ICreatedRepeatedlyUI { IsCreatedRepeatedlyUI: true };

    /// <param name="uiBase">The loaded instance of the address, which serves as the first copy.</param>
    public AGuiBase OpenUI(AGuiBase uiBase)
    {
        if (!_closeUIPool.TryGetValue(uiBase.Path, out var pool))
            _closeUIPool[uiBase.Path] = pool = new([uiBase]);

        var copy = pool.TryDequeue(out var pooled) ? pooled : MakeCopy(uiBase);
        _liveCopies.Add(copy);
        copy.Open();
        return copy;
    }

    public void CloseUI(AGuiBase uiBase)
    {
        if (!_liveCopies.Remove(uiBase))
            return;

        uiBase.Close();
        _closeUIPool[uiBase.Path].Enqueue(uiBase);
    }

    public void HideUI(AGuiBase uiBase)
    {
        if (_liveCopies.Contains(uiBase))
            uiBase.Hide();
    }

    public void ShowUI(AGuiBase uiBase)
    {
        if (_liveCopies.Contains(uiBase))
            uiBase.Show();
    }

    private static AGuiBase MakeCopy(AGuiBase original)
    {
        var copy = AssetStore.InstantiateNow(original.Path).Require<AGuiBase>();
        UIHelper.Place(copy, original.Canvas);
        copy.Load(original.Path).Forget();
        App.Container.GetService<IUIEventHandler>().LoaderUI(copy);
        return copy;
    }
}
