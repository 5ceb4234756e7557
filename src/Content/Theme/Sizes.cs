namespace Pickpaw.Content;

/// <summary>The lengths that screens share, in canvas units.</summary>
public static class Sizes
{
    /// <summary>Between neighbours in a row, a column or a grid.</summary>
    public const float Gap = 16;

    /// <summary>Between the edge of the screen and what is pinned to it.</summary>
    public const float Margin = 24;

    /// <summary>The least side of anything that can be tapped.</summary>
    public const float Target = 96;

    /// <summary>From the top of the screen to the buttons in the upper corners of a map.</summary>
    public const float UnderStateBar = 220;

    public const float SmallestText = 32;
    public const float Icon = 72;
    public const float ButtonWidth = 250;
    public const float ButtonHeight = 124;
    public const float IconButton = 132;
    public const float CornerButton = 150;
    public const float BarHeight = 58;
    public const float WindowWidth = 920;

    /// <summary>The highest that a window's badge may reach from the top of the screen, clear of the titles up there.</summary>
    public const float WindowCeiling = 600;
}
