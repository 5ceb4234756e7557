namespace Pickpaw.Engine;

/// <summary>A track with a handle that covers part of it. Left at its start, the handle serves as the fill of a bar.</summary>
public sealed class Scrollbar : WidgetPart
{
    /// <summary>Stretched by its anchors over its share of its parent.</summary>
    public required RectTransform Handle { get; init; }

    /// <summary>Runs from top to bottom rather than from left to right.</summary>
    public bool IsVertical { get; init; }

    /// <summary>The share of the track that the handle covers, from 0 to 1.</summary>
    public float Size { get; set => Place(ref field, value); }

    /// <summary>Where the handle is, from 0 at the start to 1 at the end.</summary>
    public float Value { get; set => Place(ref field, value); }

    protected override void OnCreate() => PlaceHandle();

    private void Place(ref float share, float value)
    {
        share = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
        PlaceHandle();
    }

    private void PlaceHandle()
    {
        // An initialiser may set the size before the handle.
        if (Handle is null)
            return;

        var start = Value * (1 - Size);
        Handle.AnchorMin = IsVertical ? new(0, 1 - start - Size) : new(start, 0);
        Handle.AnchorMax = IsVertical ? new(1, 1 - start) : new(start + Size, 1);
    }
}
