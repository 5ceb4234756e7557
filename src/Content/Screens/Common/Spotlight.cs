namespace Pickpaw.Content;

/// <summary>Keeps a tutorial mask's ring and hand at its hole, and lifts the dialogue box over its veil.</summary>
internal sealed class Spotlight : Component
{
    public const float HandSize = 150;

    private const float RingMargin = 12;

    // The finger is left of the sprite's middle, and its tip reaches a little way into the hole.
    private static readonly Vector2 Fingertip = new(-12, 52);

    public required GuidelineMaskBase Mask { get; init; }

    public required Cutout Veil { get; init; }

    public required Graphic Ring { get; init; }

    public required Graphic Hand { get; init; }

    public required Echo Hint { get; init; }

    private IUIManager UiManager => field ??= App.Container.GetService<IUIManager>();

    protected override void OnLateFrame()
    {
        Hint.Source = UiManager.GetOpenedUI<DialogBox>(UINameConfig.DialogBox)?.SceneObject.RectTransform;
        Ring.IsEnabled = Hand.IsEnabled = Mask.Target is not null;
        Ring.RectTransform.AnchoredPosition = Veil.Center;
        Ring.RectTransform.SizeDelta = 2 * (Veil.HalfSize + new Vector2(RingMargin));

        // The hand comes from below, except where the screen ends there.
        var isBelow = Veil.Center.Y - Veil.HalfSize.Y - HandSize > Veil.RectTransform.Rect.Y;
        var reach = new Vector2(0, -Veil.HalfSize.Y) - Fingertip;
        Hand.RectTransform.AnchoredPosition = Veil.Center + (isBelow ? reach : -reach);
        Hand.Turned(z: isBelow ? 0 : 180);
    }
}
