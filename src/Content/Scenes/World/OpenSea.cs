/*
 * Draws the world map's sea as waves round a land region with one disc for each diorama.
 */
namespace Pickpaw.Content;

/// <summary>The sea of the world map.</summary>
internal static class OpenSea
{
    public static readonly Color Color = Palette.Moss.Sea;

    private static readonly Rect Area = new(-16, -26, 32, 100);

    /// <summary>
    /// Aggregate has no starting value, so there must be at least one island.
    /// </summary>
    private static readonly Region Land = Dioramas.All
        .Select(island => Region.Round(island.Place.X, island.Place.Z, Diorama.Radius + 0.15f)).Aggregate((a, b) => a | b);

    private static readonly Waters Waves = new(Land, Area, Palette.Moss.Foam, scale: 0.75f);

    public static SceneObject Build() => new SceneObject("Sea").Holding(Waves.Build());
}
