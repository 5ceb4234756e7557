using static Pickpaw.Content.Theme;

namespace Pickpaw.Content;

/// <summary>Names and icons that hover over places of a scene. They lie under every screen and take no taps.</summary>
internal static class Signposts
{
    private const int UnderAllScreens = 5;

    /// <summary>Their canvas. As the last root of its scene, it follows a camera that has already moved.</summary>
    public static SceneObject Board(IEnumerable<SceneObject> signs) =>
        RectTransform.NewObject("Signposts").With(new Canvas { SortOrder = UnderAllScreens }).Holding(signs);

    public static SceneObject Over(Vector3 place, IScenePart sign) => sign.SceneObject.With(new Hovering { Place = place });

    public static SceneObject NamePlate(params IEnumerable<IScenePart> content) =>
        Row(content).Spaced(8).Padded((26, 0)).Tall(72).Named("name-plate").With(new Plate
        {
            Color = Colors.Dark,
            Style = new BoxStyle(Color.White, BoxStyle.Pill) { Outline = 5, OutlineColor = Colors.Cream },
            RaycastTarget = false,
        });

    public static LanguageLocalizationUI Name(string key) => Text(key, new TextLook(38, Colors.Cream)).OneLine();

    private sealed class Hovering : Component
    {
        private static readonly Vector2 OutOfSight = new(-10000);

        public required Vector3 Place { get; init; }

        protected override void OnLateFrame() => SceneObject.RectTransform.AnchoredPosition =
            Camera.Shown?.WorldToScreenPoint(Place) is { Z: > 0 } point ? point.XY() - Screen.SafeArea.Center : OutOfSight;
    }
}
