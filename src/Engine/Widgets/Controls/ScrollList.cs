namespace Pickpaw.Engine;

/// <summary>A window onto taller content, moved up and down by dragging, flicking, the wheel and its bar.</summary>
public sealed class ScrollList : WidgetPart, IDragHandler, IScrollHandler
{
    private const float UnitsPerNotch = 180;
    private const float WheelFriction = 16;
    private const float FlickFriction = 3.5f;
    private const float RestingSpeed = 12;
    private const float SpeedSmoothing = 0.4f;
    private const float SmallestHandle = 0.1f;

    private float _speed;
    private float _friction;
    private float _offsetLastFrame;
    private bool _isDragging;
    private bool _isDraggingBar;

    /// <summary>Hangs from the top of the list by its own top edge.</summary>
    public required RectTransform Content { get; init; }

    /// <summary>Shown only while there is something to scroll.</summary>
    public Scrollbar? Bar { get; init; }

    /// <summary>How far the content has been moved up.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = Math.Clamp(value, 0, Range) };
    }

    private float Range => MathF.Max(0, Content.Size.Y - RectTransform.Size.Y);

    public void OnInitializePotentialDrag(PointerEvent eventData)
    {
        _speed = 0;
        _isDraggingBar = Bar is { IsRunning: true } && Bar.RectTransform.ContainsScreenPoint(eventData.Position);
    }

    public void OnBeginDrag(PointerEvent eventData) => _isDragging = true;

    public void OnDrag(PointerEvent eventData) =>
        Offset += eventData.Delta.Y * (_isDraggingBar ? -Content.Size.Y / RectTransform.Size.Y : 1);

    public void OnEndDrag(PointerEvent eventData)
    {
        _isDragging = false;
        _friction = FlickFriction;
        _speed = _isDraggingBar ? 0 : _speed;
    }

    // A glide covers its speed divided by its friction, so notches add up exactly however quickly they come.
    public void OnScroll(PointerEvent eventData)
    {
        _friction = WheelFriction;
        _speed -= eventData.Delta.Y * UnitsPerNotch * WheelFriction;
    }

    protected override void OnDisable()
    {
        _isDragging = false;
        _speed = 0;
    }

    protected internal override void OnLateFrame()
    {
        if (!_isDragging)
            Glide();
        else if (Clock.DeltaTime > 0)
            _speed = float.Lerp(_speed, (Offset - _offsetLastFrame) / Clock.DeltaTime, SpeedSmoothing);

        _offsetLastFrame = Offset;
        ShowBar();
    }

    private void Glide()
    {
        var kept = MathF.Exp(-_friction * Clock.DeltaTime);
        var wanted = Offset + (_speed == 0 ? 0 : _speed * (1 - kept) / _friction);
        Offset = wanted;
        _speed = Offset != wanted || MathF.Abs(_speed) < RestingSpeed ? 0 : _speed * kept;
    }

    private void ShowBar()
    {
        Bar?.SceneObject.SetActive(Range > 0);
        if (Bar is not null && Range > 0)
        {
            Bar.Size = MathF.Max(SmallestHandle, RectTransform.Size.Y / Content.Size.Y);
            Bar.Value = Offset / Range;
        }
    }
}
