namespace TarnTool.AM;

/// <summary>The phases of a piece of music as states. <see cref="PlayBgm"/> gets by with timers, so they do nothing.</summary>
public class BGMState : AFSMStateBase
{
    public override void StartEnter(IStateBase? stateBase)
    {
    }

    public override void StartExit(IStateBase? stateBase)
    {
    }

    public override void StartUpdate(IStateBase? stateBase)
    {
    }

    public override void StateDispose()
    {
    }
}

public sealed class BGMFadeInState : BGMState;

public sealed class BGMFadeOutState : BGMState;

public sealed class BGMNormalState : BGMState;

public sealed class BGMInterferenceState : BGMState;

public sealed class BGMStopState : BGMState;

/// <summary>A way into a phase of the music from any other.</summary>
public abstract class BGMTransition(BGMState to) : AFSMStateTransition(to)
{
    public override void Dispose()
    {
    }
}

public sealed class BGMToFadeInStateTransition(BGMFadeInState to) : BGMTransition(to);

public sealed class BGMToFadeOutStateTransition(BGMFadeOutState to) : BGMTransition(to);

public sealed class BGMToNormalTransition(BGMNormalState to) : BGMTransition(to);

public sealed class BGMToInterferenceTransition(BGMInterferenceState to) : BGMTransition(to);

public sealed class BGMToStopTransition(BGMStopState to) : BGMTransition(to);
