namespace Pickpaw.Content;

/// <summary>The colours of the interface, which the models and effects borrow.</summary>
public static class Colors
{
    public static readonly Color Ink = Color.Hex(0x2a1a12);
    public static readonly Color Parchment = Color.Hex(0xf7e6c0);
    public static readonly Color Cream = Color.Hex(0xfff6dc);
    public static readonly Color Wood = Color.Hex(0x8a5530);
    public static readonly Color LightWood = Color.Hex(0xb57a42);
    public static readonly Color Dark = Color.Hex(0x3a2620);
    public static readonly Color Gold = Color.Hex(0xe8a23a);
    public static readonly Color Yellow = Color.Hex(0xffd24a);
    public static readonly Color Green = Color.Hex(0x7ccb4f);
    public static readonly Color Blue = Color.Hex(0x35b8e8);
    public static readonly Color Red = Color.Hex(0xe8494a);
    public static readonly Color Energy = Color.Hex(0xf2b632);

    /// <summary>The inside of bars and counters.</summary>
    public static readonly Color Well = Color.Hex(0x1d1420);

    /// <summary>Behind a full page.</summary>
    public static readonly Color Night = Color.Hex(0x2b1d22);

    public static readonly Color DuskTop = Color.Hex(0x1f3a44);
    public static readonly Color DuskBottom = Color.Hex(0x3f7266);
    public static readonly Color Lamplight = Color.Hex(0xffd98a);

    /// <summary>Laid over whatever is behind a window.</summary>
    public static readonly Color Dim = Color.Hex(0x120a10).WithAlpha(0.68f);
}

/// <summary>What a button means, which decides its colour.</summary>
public enum Tone
{
    Plain,
    Confirm,
    Gold,
    Diamond,
    Danger,
}
