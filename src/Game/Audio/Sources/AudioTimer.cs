namespace TarnTool.AM.Base;

/// <summary>The audio manager's delays and fades, on the toolkit's frame timer.</summary>
public sealed class AudioTimer
{
    public static AudioTimer Instance => field ??= new();

    public TimeTweenTag StartTimer(float time, Action<float> onCallback) => AppBase.FrameTimer.StartTimer(time, onCallback);

    public void Pause(TimeTweenTag tweenInfo) => AppBase.FrameTimer.Pause(tweenInfo);

    public void Resume(TimeTweenTag tweenInfo) => AppBase.FrameTimer.Play(tweenInfo);

    public void Stop(TimeTweenTag tweenInfo)
    {
        AppBase.FrameTimer.Stop(tweenInfo);

        // A stopped timer is only cleared away once it runs.
        Resume(tweenInfo);
    }
}
