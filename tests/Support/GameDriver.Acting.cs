namespace Pickpaw.Tests;

// The player's hands. Everything goes in as pointer and key events, in screen units with the origin at the bottom left.
public sealed partial class GameDriver
{
    /// <summary>Seconds that pass after every tap, for a test that plays at a human's pace.</summary>
    public float PauseAfterTap { get; set; }

    /// <summary>Taps the widget of that name ("name" or "ancestor/name") as soon as a tap on it would really reach it.</summary>
    public void Tap(string name) => Tap(() => Widgets(name), $"\"{name}\"");

    /// <inheritdoc cref="Tap(string)"/>
    public void Tap(IScenePart widget) => Tap(() => [widget.SceneObject], $"\"{widget.SceneObject}\"");

    /// <summary>
    /// Taps a point of the world, as the main camera shows it, as soon as it is on the screen with no widget over it.
    /// </summary>
    public void Tap(Vector3 worldPoint)
    {
        WaitUntil(
            () => ScreenPointOf(worldPoint) is var point && Screen.SafeArea.Contains(point) && Canvas.Raycast(point) is null,
            what: $"the world point {worldPoint} to be in reach");
        TapAt(ScreenPointOf(worldPoint));
    }

    /// <summary>Taps whatever is there.</summary>
    public void TapAt(Vector2 screenPoint)
    {
        InputFeed.MouseMoved(screenPoint);
        InputFeed.MousePressed(screenPoint);
        InputFeed.MouseReleased(screenPoint);
        Deliver();
        Run(PauseAfterTap);
    }

    /// <summary>Presses, moves for so many seconds, stays there for <paramref name="hold"/> seconds and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, float seconds = 0.25f, float hold = 0)
    {
        InputFeed.MouseMoved(from);
        InputFeed.MousePressed(from);
        Deliver();
        var steps = Math.Max(1, (int)(seconds / WindowlessHost.FrameSeconds));
        for (var step = 1; step <= steps; step++)
        {
            InputFeed.MouseMoved(Vector2.Lerp(from, to, (float)step / steps));
            Deliver();
        }

        Run(hold);
        InputFeed.MouseReleased(to);
        Deliver();
    }

    /// <summary>Positive notches go up a list, or closer to the ground.</summary>
    public void TurnWheel(Vector2 screenPoint, float notches)
    {
        InputFeed.MouseMoved(screenPoint);
        InputFeed.WheelTurned(notches);
        Deliver();
    }

    public void Press(Key key, float hold = 0)
    {
        InputFeed.KeyPressed(key);
        Deliver();
        Run(hold);
        InputFeed.KeyReleased(key);
        Deliver();
    }

    /// <summary>Taps a text field, rubs out what it holds and types.</summary>
    public void Fill(string fieldName, string text)
    {
        Tap(fieldName);
        Press(Key.End);
        for (var left = PointerEvents.Selected!.Require<TextField>().Text.Length; left > 0; left--)
            Press(Key.Backspace);
        InputFeed.Typed(text);
        Deliver();
    }

    /// <summary>Whether a tap on a widget of that name would reach it now.</summary>
    public bool CanTap(string name) => Widgets(name).Any(IsInReach);

    /// <inheritdoc cref="CanTap(string)"/>
    public bool CanTap(IScenePart widget) => widget.SceneObject.IsActive && IsInReach(widget.SceneObject);

    public Vector2 ScreenPointOf(Vector3 worldPoint)
    {
        var point = Camera.Main!.WorldToScreenPoint(worldPoint);
        return new(point.X, point.Y);
    }

    public Vector2 ScreenPointOf(IScenePart widget) => widget.SceneObject.RectTransform.ScreenRect.Center;

    private void Tap(Func<IEnumerable<SceneObject>> candidates, string name)
    {
        SceneObject? target = null;
        WaitUntil(FindOrScroll, what: $"{name} to be in reach of a tap");
        TapAt(ScreenPointOf(target!));

        bool FindOrScroll()
        {
            target = candidates().FirstOrDefault(IsInReach);
            if (target is null && candidates().FirstOrDefault() is { } hidden)
                ScrollTowards(hidden);
            return target is not null;
        }
    }

    // The ray must end on the widget, inside it, or on the control that the widget is a part of.
    private bool IsInReach(SceneObject widget)
    {
        var point = ScreenPointOf(widget);
        return Screen.SafeArea.Contains(point)
            && Canvas.Raycast(point) is { } hit
            && (hit.Transform.IsWithin(widget.Transform) || hit == widget.GetInParents<Selectable>()?.SceneObject)
            && hit.GetInParents<Selectable>() is null or { IsUsable: true };
    }

    private void ScrollTowards(SceneObject widget)
    {
        if (widget.Parent?.GetInParents<ScrollList>() is not { } list || !IsVisible(list))
            return;

        var (view, point) = (list.RectTransform.ScreenRect, ScreenPointOf(widget));
        if (!view.Contains(point))
        {
            TurnWheel(view.Center, MathF.Sign(point.Y - view.Center.Y));
            Run(0.3f);
        }
    }

    private void Deliver()
    {
        do
            Frame();
        while (!InputFeed.IsDrained && Application.ExitCode is null);
    }
}
