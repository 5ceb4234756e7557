using System.Diagnostics;
using static SDL.SDL3;

namespace Pickpaw.Desktop;

/// <summary>Keeps frames to a steady sixty a second. One that came late is not made up for.</summary>
internal sealed class FrameBeat
{
    private const double FrameSeconds = 1.0 / 60;

    private readonly Stopwatch _watch = Stopwatch.StartNew();
    private double _lastFrame = -FrameSeconds;
    private double _due;

    private double Now => _watch.Elapsed.TotalSeconds;

    /// <summary>Gives the seconds since the last frame began.</summary>
    public float BeginFrame()
    {
        var previous = _lastFrame;
        _lastFrame = Now;
        return (float)(_lastFrame - previous);
    }

    public void WaitForNext()
    {
        _due = Math.Max(_due + FrameSeconds, Now);
        SDL_DelayNS((ulong)(Math.Max(_due - Now, 0) * 1e9));
    }

    /// <summary>Forgets the time since the last frame, as after a pause.</summary>
    public void Restart() => _lastFrame = Now;
}
