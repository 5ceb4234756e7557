namespace Pickpaw.Content;

/// <summary>Makes a control and all it holds sink when pressed, brighten under the mouse and grey out when disabled.</summary>
internal sealed class ControlResponse : Component, IPaintEffect
{
    private const float Depth = 8;
    private const float Speed = 110;

    private static readonly Color Hovered = new(1.1f, 1.1f, 1.1f);
    private static readonly Color Pressed = new(0.92f, 0.92f, 0.92f);

    private float _lift;

    public required Selectable Control { get; init; }

    /// <summary>How far a toggle rises while it is on.</summary>
    public float ChosenLift { get; set; }

    /// <summary>How far the control is pushed in.</summary>
    public float Sink { get; private set; }

    public bool IsChosen => Control is Toggle { IsOn: true };

    public void Apply(Painter painter)
    {
        painter.Transform = Matrix3x2.CreateTranslation(0, _lift - Sink) * painter.Transform;
        if (!Control.Interactable)
            painter.Grey = true;
        else if (Control.IsPressed || Control.IsHovered)
            painter.Tint *= Control.IsPressed ? Pressed : Hovered;
    }

    protected override void OnEnable() => (Sink, _lift) = (0, IsChosen ? ChosenLift : 0);

    // Down at once and up gently, so that even the briefest tap is seen.
    protected override void OnFrame()
    {
        Sink = Control.IsPressed ? Depth : Scalar.MoveTowards(Sink, 0, Speed * Clock.DeltaTime);
        _lift = Scalar.MoveTowards(_lift, IsChosen ? ChosenLift : 0, 2 * Speed * Clock.DeltaTime);
    }
}
