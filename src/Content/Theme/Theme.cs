namespace Pickpaw.Content;

/// <summary>
/// The vocabulary in which every screen is written. Each word returns the component that game code binds to, or else the
/// object; either can be nested, named and placed. This part holds the containers, which draw nothing.
/// </summary>
public static partial class Theme
{
    /// <summary>A rectangle whose children place themselves.</summary>
    public static SceneObject Area(params IEnumerable<IScenePart> children) => Widget("area").Holding(children);

    /// <summary>The root of a screen that lets the world be seen and tapped between its parts.</summary>
    public static SceneObject FullScreen(params IEnumerable<IScenePart> children) => Widget("screen").Fill().Holding(children);

    /// <summary>Children side by side, centred.</summary>
    public static SceneObject Row(params IEnumerable<IScenePart> children) =>
        Widget("row").With(new RowLayout { Spacing = Sizes.Gap }).Holding(children);

    /// <summary>Children one under another, each as wide as the column unless it has a width of its own.</summary>
    public static SceneObject Column(params IEnumerable<IScenePart> children) =>
        Widget("column").With(new ColumnLayout { Spacing = Sizes.Gap, Horizontal = Placement.Fill }).Holding(children);

    public static SceneObject Grid(int columns, float cellWidth, float cellHeight, params IEnumerable<IScenePart> children) =>
        Widget("grid")
            .With(new GridLayout { Columns = columns, CellSize = new(cellWidth, cellHeight), Spacing = Sizes.Gap })
            .Holding(children);

    /// <summary>Takes up the spare room of a row or column, pushing its neighbours apart.</summary>
    public static SceneObject Spacer() => Widget("spacer").Grow();

    /// <summary>A list that needs a size, a place or a share of a column. Rows added later go under its content.</summary>
    public static ScrollList ScrollList(params IEnumerable<IScenePart> rows)
    {
        var content = Column(rows).Padded((20, 12)).Spaced(19).DockTop().Named("content");
        var handle = Box(Colors.Wood.WithAlpha(0.7f), BoxStyle.Pill).Fill((6, 0));
        var bar = Widget("scroll-bar").Holding(handle).Add(new Scrollbar { Handle = handle.RectTransform, IsVertical = true });
        var track = bar.Pin(Anchor.Right).Sized(20, -32).RectTransform;
        (track.AnchorMin, track.AnchorMax) = (Vector2.UnitX, Vector2.One);
        return Widget("list").With(new Image(), new Clip()).Holding(content, bar.Inactive())
            .Add(new ScrollList { Content = content.RectTransform, Bar = bar });
    }

    private static SceneObject Widget(string name) => RectTransform.NewObject(name);
}
