namespace Pickpaw.Bench;

/// <summary>Prints each figure as a "name: value" line, and remembers those that miss their budget.</summary>
internal sealed class Report
{
    private readonly List<string> _misses = [];

    public void Add(string name, double value, double budget = double.PositiveInfinity)
    {
        var line = FormattableString.Invariant($"{name}: {value:0.##}");
        Console.WriteLine(line);
        if (!(value <= budget))
            _misses.Add(FormattableString.Invariant($"{line} misses its budget of {budget}"));
    }

    /// <summary>The figures that every scene has.</summary>
    public void Add(string scene, Recording play, double idleBytes)
    {
        Add($"{scene}.empty-frame-ms", play.EmptyFrame);
        Add($"{scene}.frame-median-ms", play.MedianFrame);
        Add($"{scene}.frame-in-empty-frames", play.MedianFrame / play.EmptyFrame, Budget.EmptyFramesPerFrame);
        Add($"{scene}.frame-longest-ms", play.LongestFrame);
        Add($"{scene}.without-drawing-p99-ms", play.WithoutDrawing99, Budget.MillisecondsWithoutDrawing);
        Add($"{scene}.draw-calls", play.MostDrawCalls, Budget.DrawCalls);
        Add($"{scene}.idle-frame-bytes", idleBytes, Budget.IdleFrameBytes);
    }

    /// <summary>Names the misses and gives the exit code.</summary>
    public int Finish()
    {
        _misses.ForEach(Console.Error.WriteLine);
        return _misses.Count == 0 ? 0 : 1;
    }
}
