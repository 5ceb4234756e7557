namespace Pickpaw.Game;

/// <summary>The two masks on the tutorial canvas, of which at most one shows.</summary>
internal sealed class GuidelineMasks
{
    public const string RectAddress = "UI/RectMask";
    public const string RoundAddress = "UI/RoundMask";

    private readonly Dictionary<MaskType, GuidelineMaskBase> _masks = [];

    public GuidelineMasks(IUIManager uiManager) =>
        Loaded = LoaderMask((RectTransform)uiManager.GetGuidelineCanvasCanvas.Transform);

    public ValueTask Loaded { get; }

    public GuidelineMaskBase UsingMask(MaskType maskType)
    {
        var wanted = _masks.GetValueOrDefault(maskType) ?? throw new ArgumentOutOfRangeException(nameof(maskType));
        foreach (var mask in _masks.Values)
            mask.SceneObject.SetActive(mask == wanted);
        return wanted;
    }

    public void Hide()
    {
        foreach (var mask in _masks.Values)
            mask.SceneObject.SetActive(false);
    }

    private async ValueTask LoaderMask(RectTransform canvas)
    {
        foreach (var (type, address) in new[] { (MaskType.Rect, RectAddress), (MaskType.Round, RoundAddress) })
        {
            _masks[type] = (await UIHelper.LoaderUI(address, canvas)).SceneObject.Require<GuidelineMaskBase>();
            Hide();
        }
    }
}
