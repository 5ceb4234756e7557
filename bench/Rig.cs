using Pickpaw.Content;
using Silk.NET.OpenGL;

namespace Pickpaw.Bench;

/// <summary>
/// The real game, played by the tests' driver, with the player's own window and speaker. Frames follow each other at once,
/// and each is timed until it is presented and finished. An empty frame is a clear, presented and finished the same way.
/// </summary>
internal sealed class Rig : IDisposable
{
    public const int Width = 540;
    public const int Height = 960;

    private const int EmptyFramesInARow = 30;
    private const float IdleSeconds = 2;

    /// <summary>The way from one recording to the next is hurried through, and only one in so many frames is drawn.</summary>
    private const int FramesPerHurriedPicture = 10;

    private readonly GlWindow _window = GlWindow.Open(new Vector2Int(Width, Height));
    private readonly Speaker? _speaker = Speaker.Open();
    private readonly WindowView _view;
    private List<FrameCost>? _recorded;
    private (long Time, long Bytes) _start;
    private double _drawing;
    private double _listing;

    /// <summary>Starts the game and signs in.</summary>
    public Rig(string dataFolder)
    {
        SpriteAtlas.Shared.ReadAhead();
        GameContent.BuildAhead();
        _view = new WindowView(_window);
        Game = new GameDriver(dataFolder);
        Game.FrameStarting += BeginFrame;
        Game.Host.Drawing += Draw;
        Game.FrameEnded += EndFrame;
        Game.SignIn();
        Game.SkipLessons();
    }

    public GameDriver Game { get; }

    public Recording Record(Action play)
    {
        var before = EmptyFrames();
        var frames = Frames(play);
        return new Recording(frames, [.. before, .. EmptyFrames()]);
    }

    /// <summary>What a frame allocates on average, once things have settled and with nobody playing.</summary>
    public double IdleFrameBytes()
    {
        Game.Run(5);
        return Frames(() => Game.Run(IdleSeconds)).Average(frame => frame.Bytes);
    }

    /// <summary>Goes to an island (1 to 7) from the world map or from another island.</summary>
    public void SailTo(int island)
    {
        if (Game.Find<GameSceneUI>() is not null)
        {
            if (PlayerSceneData.currentSceneID == RowId.FirstSceneMap + island - 1)
                return;
            Game.LeaveIsland();
        }

        Game.EnterIsland(island);
    }

    public void Dispose()
    {
        Game.Dispose();
        _speaker?.Dispose();
        _view.Dispose();
        _window.Dispose();
    }

    private static double MillisecondsSince(long time) => Stopwatch.GetElapsedTime(time).TotalMilliseconds;

    private List<FrameCost> Frames(Action play)
    {
        var frames = _recorded = [];
        play();
        _recorded = null;
        return frames;
    }

    private List<double> EmptyFrames()
    {
        List<double> times = [];
        while (times.Count < EmptyFramesInARow)
        {
            var start = Stopwatch.GetTimestamp();
            _window.Gl.DepthMask(true);
            _window.Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
            _window.Present();
            _window.Gl.Finish();
            times.Add(MillisecondsSince(start));
        }

        return times;
    }

    private void BeginFrame() => _start = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());

    private void Draw()
    {
        if (_recorded is null && Clock.FrameCount % FramesPerHurriedPicture != 0)
            return;

        var start = Stopwatch.GetTimestamp();
        _view.Draw();
        _window.Gl.Finish();
        _drawing = MillisecondsSince(start);
        _listing = _view.Listing.TotalMilliseconds;
    }

    private void EndFrame()
    {
        _speaker?.Mixer.FollowSources();
        if (_recorded is null)
            return;

        var bytes = GC.GetAllocatedBytesForCurrentThread() - _start.Bytes;
        _recorded.Add(new FrameCost(MillisecondsSince(_start.Time), _drawing, _listing, _view.DrawCalls, bytes));
    }
}
