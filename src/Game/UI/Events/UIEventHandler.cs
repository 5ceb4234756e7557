/*
 * Routes screen opens and closes to the screens that listen for them. LoaderUI reads a listener's
 * names and layer and adds its callbacks to delegates keyed by address or by layer. OpenUI and
 * CloseUI look up both keys of the given screen and invoke what they find.
 */
namespace UI.UI.Event;

/// <summary>Keeps the listening screens and tells them of opens and closes: first by address, then by layer.</summary>
public interface IUIEventHandler
{
    void LoaderUI(AGuiBase ui);

    void OpenUI(AGuiBase ui);

    void CloseUI(AGuiBase ui);
}

/// <inheritdoc cref="IUIEventHandler"/>
public sealed class UIEventHandler : IUIEventHandler
{
    private readonly HashSet<AGuiBase> uis = [];
    private readonly Dictionary<UIType, Action<AGuiBase>> openEventBuffer = [], closeEventBuffer = [];
    private readonly Dictionary<string, Action<AGuiBase>> openEventNameBuffer = [], closeEventNameBuffer = [];

    public void LoaderUI(AGuiBase ui)
    {
        // A second registration would chain the same callbacks again and notify the listener
        // twice.
        if (!uis.Add(ui))
            return;

        if (ui is IOpenUIEvent opens)
        {
            Add(openEventNameBuffer, opens.OpenListeningName, opens.TargetUIOpen);
            Add(openEventBuffer, Layer(opens.OpenListeningType), opens.TargetUIOpen);
        }

        if (ui is ICloseUIEvent closes)
        {
            Add(closeEventNameBuffer, closes.CloseListeningName, closes.TargetUIClose);
            Add(closeEventBuffer, Layer(closes.CloseListeningType), closes.TargetUIClose);
        }
    }

    /// <summary>
    /// Null plus null stays null, so a screen without listeners is skipped. A listener matched by
    /// both address and layer is called twice.
    /// </summary>
    public void OpenUI(AGuiBase ui) =>
        (openEventNameBuffer.GetValueOrDefault(ui.Path) + openEventBuffer.GetValueOrDefault(ui.UIType))?.Invoke(ui);

    public void CloseUI(AGuiBase ui) =>
        (closeEventNameBuffer.GetValueOrDefault(ui.Path) + closeEventBuffer.GetValueOrDefault(ui.UIType))?.Invoke(ui);

    /// <summary>
    /// Zero, deflat and combined values give no key: MainUI | PageUI is 12, which the enum does not
    /// define.
    /// </summary>
    private static UIType[] Layer(UIType type) => type != UIType.deflat && Enum.IsDefined(type) ? [type] : [];

    private static void Add<TKey>(Dictionary<TKey, Action<AGuiBase>> buffer, TKey[]? keys, Action<AGuiBase> listener)
        where TKey : notnull
    {
        foreach (var key in keys ?? [])
            buffer[key] = buffer.GetValueOrDefault(key) + listener;
    }
}
