namespace Pickpaw.Content;

/// <summary>The colours by which an island is known, ashore and on the world map.</summary>
/// <param name="Ground">Most of the land.</param>
/// <param name="Meadow">Lighter patches of it, and the tops of crags.</param>
/// <param name="Path">What is trodden bare.</param>
/// <param name="Sand">The beach.</param>
/// <param name="Rock">Crags and cave mouths.</param>
internal sealed record Palette(Color Ground, Color Meadow, Color Path, Color Sand, Color Rock)
{
    public static readonly Color CoolingLava = Color.Hex(0xd8381e);
    public static readonly Color Lava = Color.Hex(0xff7424);
    public static readonly Color HotLava = Color.Hex(0xffc23c);

    public static readonly Palette Moss = Of(0x6fbb48, 0x80c852, 0xd9ac68, 0xf2dfa4, 0x98a0a8);

    public static readonly Palette Dunes = Of(0xe8bd6c, 0xf0cd84, 0xd49658, 0xf8e6b4, 0xc9703f) with
    {
        Shadow = Color.Hex(0xa03c10),
    };

    public static readonly Palette Marsh = Of(0x3c9478, 0x4aa686, 0x9488ac, 0x5c8484, 0x6f669c) with
    {
        Shallows = Color.Hex(0x2f7f94),
        Sea = Color.Hex(0x1c4468),
    };

    public static readonly Palette Frost = Of(0xd6e4f2, 0xe8f0f8, 0xa8c4e0, 0xb4dcee, 0x7490b8) with
    {
        Shallows = Color.Hex(0x74c4e8),
        Sea = Color.Hex(0x2f6cb0),
        Shadow = Color.Hex(0x2860c8),
    };

    public static readonly Palette Rust = Of(0x94603f, 0xa26c46, 0x596070, 0xc4a880, 0x6a6f7c) with
    {
        Shallows = Color.Hex(0x5cb8a8),
        Sea = Color.Hex(0x2f7484),
    };

    public static readonly Palette Ember = Of(0x504a5c, 0x5c5568, 0x9c9090, 0x383444, 0x463e4c) with
    {
        Shallows = Color.Hex(0x4a6a80),
        Sea = Color.Hex(0x2a3450),
    };

    public static readonly Palette Star = Of(0x38387e, 0x42438e, 0xb0a8c8, 0x6c6298, 0x302e68) with
    {
        Shallows = Color.Hex(0x2c5aa8),
        Sea = Color.Hex(0x191c50),
    };

    public Color Shallows { get; init; } = Color.Hex(0x62d4dc);

    public Color Sea { get; init; } = Color.Hex(0x2b96cc);

    /// <summary>What the edges of the ground are darkened with. Black would turn snow grey.</summary>
    public Color Shadow { get; init; } = Color.Black;

    public Color Foam => Shallows.Lighter(0.8f);

    public Color Shaded(Color color, float amount) => Color.Lerp(color, Shadow, amount);

    private static Palette Of(int ground, int meadow, int path, int sand, int rock) =>
        new(Color.Hex(ground), Color.Hex(meadow), Color.Hex(path), Color.Hex(sand), Color.Hex(rock));
}
