namespace Pickpaw.Engine;

/// <summary>A control that can be pointed at, pressed and disabled. How it then looks is the theme's affair.</summary>
public abstract class Selectable : WidgetPart, IHoverHandler, IPressHandler, IPointerClickHandler
{
    public bool Interactable { get; set; } = true;

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    /// <summary>Whether a click would do anything: the control and every group around it allow it.</summary>
    public bool IsUsable => Interactable && IsRunning && CanvasGroup.AllowsInteraction(Transform);

    public void OnPointerEnter(PointerEvent eventData) => IsHovered = true;

    public void OnPointerExit(PointerEvent eventData) => IsHovered = false;

    public void OnPointerDown(PointerEvent eventData) => IsPressed = IsUsable;

    public void OnPointerUp(PointerEvent eventData) => IsPressed = false;

    public void OnPointerClick(PointerEvent eventData)
    {
        if (IsUsable)
            Activate(eventData);
    }

    protected override void OnDisable() => IsHovered = IsPressed = false;

    private protected abstract void Activate(PointerEvent click);
}
