namespace Pickpaw.Content;

/// <summary>Numbers and places that look random, never clump, and are the same in every run.</summary>
internal static class Spread
{
    /// <summary>From 0 to 1.</summary>
    public static float Share(int index) => (float)(index * 0.6180339887 % 1);

    /// <summary>Without end; however many are taken, they cover the area evenly.</summary>
    public static IEnumerable<Vector2> Over(Rect area, int seed = 0)
    {
        for (var i = 1 + seed * 7919; ; i++)
            yield return area.Min + area.Size * new Vector2(Mirrored(i, 2), Mirrored(i, 3));
    }

    // The digits of a number, read backwards behind the point.
    private static float Mirrored(int number, int radix) =>
        number == 0 ? 0 : (number % radix + Mirrored(number / radix, radix)) / radix;
}
