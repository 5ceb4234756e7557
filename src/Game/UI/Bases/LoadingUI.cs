namespace Pickpaw.Game;

/// <summary>A screen of the loading layer. It hears progress reports only while it is open.</summary>
public abstract class LoadingUI : AGuiBase
{
    public Action<LoadingData>? OnLoadingUpdate;

    public override UIType UIType { get; set; } = UIType.LadingUI;

    protected abstract void OnLoading(LoadingData value);

    protected override void OpenUI()
    {
        OnLoadingUpdate += OnLoading;
        base.OpenUI();
    }

    protected override void CloseUI()
    {
        OnLoadingUpdate -= OnLoading;
        base.CloseUI();
    }
}
