using static Pickpaw.Content.Theme;

namespace Pickpaw.Content;

/// <summary>The places and pieces that the three pages of the bag share.</summary>
internal static class BagLayout
{
    public const float HeaderHeight = 700;

    /// <summary>The lettering of prices, and of amounts that are shown off.</summary>
    public static readonly TextLook Amount = TextLook.Caption with { Size = 52 };

    /// <summary>Puts something into the room to the right of the dog.</summary>
    public static T BesideDog<T>(this T part) where T : IScenePart => part.Place(436, 172, 636, 426);

    /// <summary>The page's panel, with a row of controls over its top edge.</summary>
    public static SceneObject Sheet(IScenePart controls, IScenePart content) => FullScreen(
        Panel(content.Grow()).Padded(new Insets(28, 88, 28, 28)).Place(12, 686, 1056, 1058),
        controls.DockTop(622, 44));

    /// <summary>A box that stands out on the dusk behind the dog.</summary>
    public static T OnDusk<T>(this T part) where T : IScenePart => part.With(new Plate
    {
        Color = Colors.Well.WithAlpha(0.85f),
        Style = new BoxStyle(Color.White, 25) { Outline = 6, OutlineColor = Colors.Ink },
        RaycastTarget = false,
    });

    /// <summary>Holds a part that is active exactly while a condition holds.</summary>
    public static T HoldingWhile<T>(this T holder, Func<bool> condition, IScenePart part) where T : IScenePart =>
        holder.Holding(part.Inactive()).With(new Conditional { Condition = condition, Part = part.SceneObject });

    private sealed class Conditional : Component
    {
        public required Func<bool> Condition { get; init; }

        public required SceneObject Part { get; init; }

        protected override void OnLateFrame() => Part.SetActive(Condition());
    }
}
