namespace Pickpaw.Bench;

/// <summary>What one frame took. Times are in milliseconds.</summary>
/// <param name="Listing">Of the drawing, what went into finding what the cameras see.</param>
internal readonly record struct FrameCost(double Whole, double Drawing, double Listing, int DrawCalls, long Bytes);

/// <summary>A stretch of play, and the empty frames that were drawn just before and after it.</summary>
internal sealed record Recording(List<FrameCost> Frames, List<double> EmptyFrames)
{
    public static Recording None => new([], []);

    public double EmptyFrame => EmptyFrames.Median();

    public double MedianFrame => Frames.Select(frame => frame.Whole).Median();

    public double LongestFrame => Frames.Max(frame => frame.Whole);

    public double MedianWithoutDrawing => Frames.Select(frame => frame.Whole - frame.Drawing).Median();

    public double MedianListing => Frames.Select(frame => frame.Listing).Median();

    public double WithoutDrawing99 => Frames.Select(frame => frame.Whole - frame.Drawing).Percentile(99);

    public int MostDrawCalls => Frames.Max(frame => frame.DrawCalls);

    public static Recording operator +(Recording first, Recording second) =>
        new([.. first.Frames, .. second.Frames], [.. first.EmptyFrames, .. second.EmptyFrames]);
}
