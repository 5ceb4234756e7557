/*
 * Shows widgets on a canvas of their own, finds where they are, and plays mouse and keys into
 * them. The input helpers put their events in InputFeed and then run frames until it is empty, so
 * a test can look at the result as soon as they return. A test that feeds InputFeed itself has to
 * call Frames or Drain before it looks.
 */
namespace Pickpaw.Tests;

/// <summary>A bare canvas and a hand on the mouse, for trying widgets out.</summary>
internal static class Desk
{
    public static SceneObject Show(IScenePart content, int sortOrder = 0) =>
        SceneObject.Instantiate(() =>
            RectTransform.NewObject("canvas").With(new Canvas { SortOrder = sortOrder }).Holding(content));

    /// <summary>A widget that takes presses.</summary>
    public static SceneObject Block(float width, float height) =>
        RectTransform.NewObject("block").With(new Image()).Sized(width, height);

    /// <summary>
    /// Rounds position and size to whole units, so tests can compare rectangles exactly despite
    /// small floating-point errors.
    /// </summary>
    public static Rect RectOf(IScenePart part)
    {
        var rect = part.SceneObject.RectTransform.ScreenRect;
        return new Rect(Vector2.Round(rect.Min), Vector2.Round(rect.Size));
    }

    public static void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            GameLoop.Frame(WindowlessHost.FrameSeconds);
    }

    public static void Drain()
    {
        while (!InputFeed.IsDrained)
            Frames();
    }

    /// <summary>
    /// The centre is worked out before the press, so a widget that moves in answer to it is not
    /// followed.
    /// </summary>
    public static void Click(IScenePart part) => Click(RectOf(part).Center);

    /// <summary>
    /// A click is a drag of no length, so press, move and release all come at the same point.
    /// </summary>
    public static void Click(Vector2 point) => Drag(point, point);

    public static void Drag(Vector2 from, Vector2 to)
    {
        InputFeed.MousePressed(from);
        InputFeed.MouseMoved(to);
        InputFeed.MouseReleased(to);
        Drain();
    }

    public static void Strike(params Key[] keys)
    {
        foreach (var key in keys)
        {
            InputFeed.KeyPressed(key);
            InputFeed.KeyReleased(key);
        }

        Drain();
    }
}
