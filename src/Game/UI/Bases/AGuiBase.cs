namespace Pickpaw.Game;

/// <summary>
/// The base of every screen. An open screen is active; a hidden one stays active but is invisible and lets taps through.
/// The state steps are for the UI service: a screen asks for them with <see cref="ExtensionUI.CloseSelf"/> and its kin.
/// </summary>
public abstract class AGuiBase : Component
{
    /// <summary>Fit the screen to the safe area when it is loaded.</summary>
    public bool isSelfAdaption = true;

    public Action? OnCloseUI;
    public Action? OnHideUI;
    public Action? OnLoadUI;
    public Action? OnOpenUI;
    public Action? OnShowUI;
    public Action? OnUnloadUI;

    private bool _isActivate;
    private bool _isShow;

    /// <summary>Higher is drawn on top, within a plain layer.</summary>
    public virtual int Z_Index { get; protected set; }

    public abstract UIType UIType { get; set; }

    /// <summary>The screen's address.</summary>
    public string Path { get; private set; } = "";

    public IUIManager UiManager { get; private set; } = null!;

    /// <summary>The canvas of the screen's layer.</summary>
    public Canvas Canvas { get; internal set; } = null!;

    public RectTransform CanvasRectTransform => (RectTransform)Canvas.Transform;

    /// <summary>True from open to close.</summary>
    public bool IsActivate
    {
        get => _isActivate;
        private set
        {
            if (_isActivate != value)
                SceneObject.SetActive(_isActivate = value);
        }
    }

    /// <summary>True while the screen is visible and takes input.</summary>
    public bool IsShow
    {
        get => _isShow;
        private set
        {
            if (_isShow != value)
                Show(_isShow = value);
        }
    }

    internal CanvasGroup CanvasGroup { get; private set; } = null!;

    protected RectTransform SelfRectTransform { get; private set; } = null!;

    public ValueTask Load(string path)
    {
        UiManager = App.Container.GetService<IUIManager>();
        Path = path;
        CanvasGroup = SceneObject.GetOrAdd<CanvasGroup>();
        IsActivate = false;
        IsShow = false;
        SceneObject.SetActive(false);
        OnLoadUI?.Invoke();
        SelfRectTransform = (RectTransform)Transform;
        if (isSelfAdaption)
            UIHelper.SelfAdaption(SelfRectTransform);
        LoadUI();
        return LoadUIAsync();
    }

    public void Unload()
    {
        SceneObject.SetActive(false);
        IsShow = false;
        OnUnloadUI?.Invoke();
        UnloadUI();
    }

    public virtual void Open()
    {
        if (IsActivate)
            return;

        IsActivate = true;
        IsShow = true;
        OnOpenUI?.Invoke();
        OpenUI();
    }

    public void Close()
    {
        if (!IsActivate)
            return;

        IsActivate = false;
        IsShow = false;
        OnCloseUI?.Invoke();
        CloseUI();
    }

    public void Hide()
    {
        if (!IsActivate)
            return;

        IsShow = false;
        OnHideUI?.Invoke();
        HideUI();
    }

    public void Show()
    {
        if (!IsActivate)
            return;

        IsShow = true;
        OnShowUI?.Invoke();
        ShowUI();
    }

    /// <summary>A message from another screen, sent with <see cref="IUIManager.Call"/>.</summary>
    public virtual void Event(AGuiBase guiBase, object? o)
    {
    }

    /// <summary>Takes services and binds widgets, once per instance.</summary>
    protected virtual void LoadUI()
    {
    }

    /// <summary>The part of loading that waits. Nobody is handed the screen before it has ended.</summary>
    protected virtual ValueTask LoadUIAsync() => default;

    protected virtual void UnloadUI()
    {
    }

    protected virtual void OpenUI()
    {
    }

    protected virtual void CloseUI()
    {
    }

    protected virtual void HideUI()
    {
    }

    protected virtual void ShowUI()
    {
    }

    private void Show(bool isShow)
    {
        CanvasGroup.Alpha = isShow ? 1 : 0;
        CanvasGroup.Interactable = isShow;
        CanvasGroup.BlocksRaycasts = isShow;
    }
}
