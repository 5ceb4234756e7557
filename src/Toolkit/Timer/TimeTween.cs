namespace TarnTool.SmallTools;

/// <summary>
/// The timer service. Once a frame, newest first, each timer reports its progress from just above 0 to exactly 1.
/// </summary>
public sealed class TimeTween : Component
{
    private readonly Dictionary<int, TimeTweenInfo> _timeTweenInfoMap = [];
    private readonly List<TimeTweenInfo> _timerBufferList = [];
    private readonly ObjectPool.ObjectPool _objectPoolSystem = AppBase.ObjectPool;
    private int id;

    public static TimeTween? Instance { get; private set; }

    /// <summary>
    /// Starts a timer. A <paramref name="cycleIndex"/> of 0 runs once, as 1 does; a negative one runs until stopped.
    /// </summary>
    public TimeTweenTag StartTimer(
        float durationTime, Action<float>? callback, int cycleIndex = 1, Action? stopCallback = null) =>
        StartTimer(durationTime, callback, isAutoPlay: true, cycleIndex, stopCallback);

    public TimeTweenTag StartTimer(
        float durationTime, Action<float>? callback, bool isAutoPlay, int cycleIndex = 1, Action? stopCallback = null)
    {
        var timer = _objectPoolSystem.FetchObject<TimeTweenInfo>() ?? new TimeTweenInfo();
        timer.InitInfo(++id, durationTime, callback, cycleIndex, isAutoPlay, stopCallback);
        _timeTweenInfoMap.Add(timer.id, timer);
        _timerBufferList.Add(timer);
        return new TimeTweenTag(timer.id);
    }

    public bool Play(TimeTweenTag tweenTag) => Change(tweenTag, static timer => timer.IsPause = false);

    public bool Pause(TimeTweenTag tweenTag) => Change(tweenTag, static timer => timer.IsPause = true);

    public bool ResetTime(TimeTweenTag tweenTag) => Change(tweenTag, static timer => timer.CurrentTime = 0);

    /// <summary>Ends the timer in its next unpaused frame, with its stop callback but no further progress.</summary>
    public bool Stop(TimeTweenTag tweenTag) => Change(tweenTag, static timer =>
    {
        timer.IsStop = true;
        timer.CycleIndex = 0;
        timer.CurrentTime = timer.DurationTime;
    });

    /// <summary>Drops all timers, without their stop callbacks.</summary>
    public void Dispose()
    {
        if (Instance == this)
            Instance = null;
        _objectPoolSystem.ReleaseObject<TimeTweenInfo>();
        _timeTweenInfoMap.Clear();
        _timerBufferList.Clear();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy() => Dispose();

    protected override void OnFrame()
    {
        for (var i = _timerBufferList.Count - 1; i >= 0; i--)
        {
            if (i < _timerBufferList.Count && _timerBufferList[i] is { IsPause: false } timer && Advance(timer))
                End(timer);
        }
    }

    private static bool Advance(TimeTweenInfo timer)
    {
        try
        {
            return timer.Advance(Clock.DeltaTime);
        }
        catch (Exception error)
        {
            // Left running, it would throw again every frame.
            GameConsole.Error(error);
            return true;
        }
    }

    private void End(TimeTweenInfo timer)
    {
        try
        {
            timer.StopCallback?.Invoke();
        }
        catch (Exception error)
        {
            GameConsole.Error(error);
        }

        _timeTweenInfoMap.Remove(timer.id);
        _timerBufferList.Remove(timer);
        _objectPoolSystem.RecycleObject(timer);
    }

    private bool Change(TimeTweenTag tweenTag, Action<TimeTweenInfo> change)
    {
        if (!_timeTweenInfoMap.TryGetValue(tweenTag.id, out var timer))
            return false;

        change(timer);
        return true;
    }
}
