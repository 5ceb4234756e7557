/*
 * Keeps, for each address, a set of live copies and a queue of closed ones, and moves a copy
 * between them as it opens and closes. The first open of an address puts the loaded instance in
 * the queue, so that one is used before anything is instantiated. Close, hide and show act only on
 * a copy in the live set, so a layer may pass them other screens too.
 */
namespace Pickpaw.Game;

/// <summary>Opens a further copy of a screen at each open, and keeps closed copies for reuse.</summary>
internal sealed class CreatedRepeatedlyUIHandler
{
    private readonly Dictionary<string, Queue<AGuiBase>> _closeUIPool = [];
    private readonly Dictionary<string, HashSet<AGuiBase>> CurrentShowUIQueueMap = [];

    public static bool Handles(AGuiBase screen) => screen is ICreatedRepeatedlyUI { IsCreatedRepeatedlyUI: true };

    /// <param name="uiBase">The loaded instance of the address, which serves as the first copy.</param>
    public AGuiBase OpenUI(AGuiBase uiBase, RectTransform canvas, bool isSoloRedirection)
    {
        var path = uiBase.Path;
        if (CurrentShowUIQueueMap.TryAdd(path, []))
            _closeUIPool[path] = new([uiBase]);

        // Of two opens in a row, the first takes the loaded instance; the second finds the queue
        // empty and makes a copy.
        var copy = _closeUIPool[path].TryDequeue(out var pooled) ? pooled : MakeCopy(uiBase, canvas);
        CurrentShowUIQueueMap[path].Add(copy);
        copy.Open();
        return copy;
    }

    public void CloseUI(AGuiBase uiBase)
    {
        if (!IsLive(uiBase))
            return;

        // Once out of the live set, a copy closed again is ignored, so it cannot be queued twice
        // and handed to two callers.
        CurrentShowUIQueueMap[uiBase.Path].Remove(uiBase);
        uiBase.Close();
        _closeUIPool[uiBase.Path].Enqueue(uiBase);
    }

    public void HideUI(AGuiBase uiBase)
    {
        if (IsLive(uiBase))
            uiBase.Hide();
    }

    public void ShowUI(AGuiBase uiBase)
    {
        if (IsLive(uiBase))
            uiBase.Show();
    }

    private bool IsLive(AGuiBase copy) => CurrentShowUIQueueMap.TryGetValue(copy.Path, out var live) && live.Contains(copy);

    private static AGuiBase MakeCopy(AGuiBase original, RectTransform canvas)
    {
        var copy = AssetStore.InstantiateNow(original.Path).Require<AGuiBase>();
        UIHelper.SetUIParent(canvas, (RectTransform)copy.Transform);
        copy.Canvas = original.Canvas;
        copy.Load(original.Path).Forget();
        App.Container.GetService<IUIEventHandler>().LoaderUI(copy);
        return copy;
    }
}
