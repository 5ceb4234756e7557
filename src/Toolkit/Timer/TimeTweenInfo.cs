using TarnTool.ObjectPool;

namespace TarnTool.SmallTools;

/// <summary>The pooled record of one timer.</summary>
internal sealed class TimeTweenInfo : IObjectDispose
{
    public int id;
    public float CurrentTime;
    public float DurationTime;

    /// <summary>Cycles left; a negative number never runs out.</summary>
    public float CycleIndex;

    public bool IsStop;
    public bool IsPause;
    public Action<float>? Callback;
    public Action? StopCallback;

    public void InitInfo(int id, float durationTime, Action<float>? callback, int cycleIndex, bool isPlay, Action? stopCallback)
    {
        this.id = id;
        CurrentTime = 0;
        DurationTime = durationTime;
        CycleIndex = cycleIndex;
        IsStop = false;
        IsPause = !isPlay;
        Callback = callback;
        StopCallback = stopCallback;
    }

    /// <summary>Moves on by one frame and reports. True when the last cycle is over.</summary>
    public bool Advance(float seconds)
    {
        CurrentTime += seconds;
        if (!IsStop)
            Callback?.Invoke(DurationTime > 0 ? MathF.Min(CurrentTime / DurationTime, 1) : 1);
        if (CurrentTime < DurationTime)
            return false;

        CurrentTime = 0;
        if (CycleIndex > 0)
            CycleIndex--;
        return CycleIndex == 0;
    }

    public void OnFetch()
    {
    }

    public void OnRecycle() => InitInfo(0, 0, null, 0, isPlay: true, null);

    public void OnDispose() => OnRecycle();
}
