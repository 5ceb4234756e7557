namespace Pickpaw.Engine;

/// <summary>A component of an object that has a rectangle.</summary>
public abstract class WidgetPart : Component
{
    public RectTransform RectTransform => SceneObject.RectTransform;

    /// <summary>Says that the room this part needs has changed. Harmless before the part is attached.</summary>
    protected void InvalidateLayout() => SceneObject?.RectTransform.InvalidateLayout();

    /// <summary>Sets something on which the needed room depends.</summary>
    protected void Resize<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        InvalidateLayout();
    }

    private protected override void OnAttached() => InvalidateLayout();
}

/// <summary>The rectangle of an object that is a widget.</summary>
public static class WidgetObjects
{
    extension(SceneObject self)
    {
        public RectTransform RectTransform =>
            self.Transform as RectTransform
            ?? throw new InvalidCastException($"\"{self}\" is not a widget: it has no rectangle.");
    }
}
