namespace Pickpaw.Game;

/// <summary>The candle's star. It lies on the treasure, or at the edge of the grid towards one that is out of view.</summary>
public sealed class ScanUI : FloatUI, ICloseUIEvent, IOpenUIEvent
{
    private const float Seconds = 10;

    private static readonly Vector2 EdgeMargin = new(150, 225);

    private readonly string[] openListeningType = [UINameConfig.BagUi];
    private readonly string[] closeListeningName = [UINameConfig.BattleUI, UINameConfig.BagUi];
    private BattleUI _battleUI = null!;
    private Vector3 _worldPos;
    private TimeTweenTag _timeHandler = TimeTweenTag.Null;

    public required FeedbackPlayer starAnim { get; init; }

    public UIType OpenListeningType { get; init; }

    public UIType CloseListeningType { get; init; }

    public string[] OpenListeningName => openListeningType;

    public string[] CloseListeningName => closeListeningName;

    private RectTransform mapBorder => _battleUI.mapBorder;

    /// <summary>A second scan moves the star and gives it its full time again.</summary>
    public void StartScan(Vector3 worldPos)
    {
        _worldPos = worldPos;
        PlaceStar();
        App.FrameTimer.Stop(_timeHandler);
        _timeHandler = App.FrameTimer.StartTimer(Seconds, progress =>
        {
            if (progress >= 1)
                this.CloseSelf();
        });
    }

    public void TargetUIOpen(AGuiBase guiBase) => this.HideSelf();

    public void TargetUIClose(AGuiBase guiBase)
    {
        if (guiBase.Path == UINameConfig.BagUi)
            this.ShowSelf();
        else
            this.CloseSelf();
    }

    /// <summary>Where the star goes for a treasure, both from the middle of the screen.</summary>
    /// <param name="treasure">Where the treasure shows, or would.</param>
    /// <param name="frame">The top right corner of the grid's frame, as shares of the screen.</param>
    internal static Vector2 PlaceFor(Vector2 treasure, Vector2 frame)
    {
        var sizeDelta = frame * new Vector2(Screen.Width, Screen.Height);
        var yOffset = (1 - frame.Y) * Screen.Height;
        var half = sizeDelta / 2;
        if (Math.Abs(treasure.X) <= half.X && treasure.Y >= -half.Y && treasure.Y <= half.Y - yOffset / 2)
            return treasure;

        var beyond = treasure.Normalized() * Math.Max(sizeDelta.X, sizeDelta.Y);
        return Vector2.Clamp(beyond, EdgeMargin - half, half - EdgeMargin) - new Vector2(0, yOffset / 2);
    }

    protected override void OpenUI()
    {
        starAnim.Play();
        base.OpenUI();
        _battleUI = UiManager.GetOpenedUI<BattleUI>(UINameConfig.BattleUI)!;
    }

    // Late, so that the star keeps up with a camera that is being dragged.
    protected override void OnLateFrame() => PlaceStar();

    private void PlaceStar()
    {
        if (Camera.Shown is not { } camera)
            return;

        var treasure = CanvasRectTransform.ScreenToLocal(camera.WorldToScreenPoint(_worldPos).XY());
        starAnim.SceneObject.RectTransform.AnchoredPosition = PlaceFor(treasure, mapBorder.AnchorMax);
    }
}
