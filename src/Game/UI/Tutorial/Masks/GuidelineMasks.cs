namespace Pickpaw.Game;

/// <summary>The two masks on the tutorial canvas, of which at most one shows.</summary>
internal sealed class GuidelineMasks
{
    public const string RectAddress = "UI/RectMask";
    public const string RoundAddress = "UI/RoundMask";

    private GuidelineMaskBase? _rectMask;
    private GuidelineMaskBase? _roundMask;

    public GuidelineMasks(IUIManager uiManager) =>
        Loaded = LoaderMask((RectTransform)uiManager.GetGuidelineCanvasCanvas.Transform);

    public ValueTask Loaded { get; }

    /// <summary>Shows the mask of that shape in place of the other. Only once they are <see cref="Loaded"/>.</summary>
    public GuidelineMaskBase UsingMask(MaskType maskType)
    {
        var wanted = maskType switch
        {
            MaskType.Rect => _rectMask!,
            MaskType.Round => _roundMask!,
            _ => throw new ArgumentOutOfRangeException(nameof(maskType)),
        };
        ShowOnly(wanted);
        return wanted;
    }

    public void Hide() => ShowOnly(null);

    private void ShowOnly(GuidelineMaskBase? mask)
    {
        _rectMask?.SceneObject.SetActive(mask == _rectMask);
        _roundMask?.SceneObject.SetActive(mask == _roundMask);
    }

    private async ValueTask LoaderMask(RectTransform canvas)
    {
        _rectMask = await Load(RectAddress);
        _roundMask = await Load(RoundAddress);

        async ValueTask<GuidelineMaskBase> Load(string address)
        {
            var mask = (await UIHelper.LoaderUI(address, canvas)).SceneObject;
            mask.SetActive(false);
            return mask.Require<GuidelineMaskBase>();
        }
    }
}
