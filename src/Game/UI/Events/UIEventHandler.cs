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
    private readonly HashSet<AGuiBase> _uis = [];
    private readonly Audience _open = new();
    private readonly Audience _close = new();

    public void LoaderUI(AGuiBase ui)
    {
        if (!_uis.Add(ui))
            return;

        if (ui is IOpenUIEvent opens)
            _open.Add(opens.OpenListeningName, opens.OpenListeningType, opens.TargetUIOpen);
        if (ui is ICloseUIEvent closes)
            _close.Add(closes.CloseListeningName, closes.CloseListeningType, closes.TargetUIClose);
    }

    public void OpenUI(AGuiBase ui) => _open.Tell(ui);

    public void CloseUI(AGuiBase ui) => _close.Tell(ui);

    private sealed class Audience
    {
        private readonly Dictionary<string, Action<AGuiBase>> _byName = [];
        private readonly Dictionary<UIType, Action<AGuiBase>> _byLayer = [];

        public void Add(string[]? names, UIType layer, Action<AGuiBase> listener)
        {
            foreach (var name in names ?? [])
                _byName[name] = _byName.GetValueOrDefault(name) + listener;
            if (layer != UIType.deflat && Enum.IsDefined(layer))
                _byLayer[layer] = _byLayer.GetValueOrDefault(layer) + listener;
        }

        public void Tell(AGuiBase ui) => (_byName.GetValueOrDefault(ui.Path) + _byLayer.GetValueOrDefault(ui.UIType))?.Invoke(ui);
    }
}
