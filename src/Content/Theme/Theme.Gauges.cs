namespace Pickpaw.Content;

// Things that show an amount. The label of each is a Figure().
public static partial class Theme
{
    private const float BarRim = 8;

    /// <summary>A bar whose size is its fill, with a label over it if given.</summary>
    public static Scrollbar Bar(Color color, Label? label = null)
    {
        var trough = Trough(label, out var groove);
        return trough.Add(FillOf(groove, color, gloss: 0.3f));
    }

    /// <summary>A bar that glides to each new value and leaves a pale trail over a loss.</summary>
    public static AnimatedBar Meter(Color color, Label? label = null)
    {
        var trough = Trough(label, out var groove);
        var trail = groove.Add(FillOf(groove, Colors.Cream, gloss: 0));
        var fill = groove.Add(FillOf(groove, color, gloss: 0.3f));
        return trough.Add(new AnimatedBar { Fill = fill, Trail = trail });
    }

    /// <summary>Puts an icon over the left end of a bar. Half of it sticks out.</summary>
    public static T Capped<T>(this T bar, Image icon) where T : IScenePart
    {
        icon.Pin(Anchor.Left, 8).RectTransform.Pivot = new(0.5f);
        return bar.Holding(icon);
    }

    /// <summary>A dark pill for a running total, with an icon over its left end. Half of the icon sticks out.</summary>
    public static SceneObject Counter(Image icon, Label amount) =>
        Row(amount).Padded(new Insets(Left: 52, Right: 24)).Aligned(Placement.End).AtLeast(150, Sizes.BarHeight)
            .With(WellPlate()).Capped(icon).Named("counter");

    /// <summary>A small pill for an amount inside a card.</summary>
    public static SceneObject Chip(Image icon, Label amount) =>
        Row(icon.Sized(56, 56), amount.Grow()).Spaced(4).Padded(new Insets(Left: 8, Right: 16)).AtLeast(186, 66)
            .With(new Plate { Color = Colors.Dark, Style = Inked(BoxStyle.Pill, 0) }).Named("chip");

    private static Plate WellPlate() => new() { Color = Colors.Well, Style = Inked(BoxStyle.Pill, 6), RaycastTarget = false };

    private static SceneObject Trough(Label? label, out SceneObject groove)
    {
        groove = Area().Fill(BarRim);
        var trough = Widget("bar").AtLeast(300, Sizes.BarHeight).With(WellPlate()).Holding(groove);
        return label is null ? trough : trough.Holding(label.Fill((16, 0)));
    }

    private static Scrollbar FillOf(SceneObject groove, Color color, float gloss)
    {
        var fill = Widget("fill").Fill().Add(new BarFill { Color = color, Gloss = gloss });
        groove.Holding(fill);
        return new Scrollbar { Handle = fill.RectTransform };
    }
}
