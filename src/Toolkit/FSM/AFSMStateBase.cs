namespace TarnTool.FSM;

/// <summary>The base of a named state. Stepping and leaving it is up to the machine that derives from these bases.</summary>
public abstract class AFSMStateBase : IStateBase
{
    protected readonly HashSet<IStateTransition> _transitions = [];
    protected float _timer;

    private readonly string _stateName;

    protected AFSMStateBase(string name) => _stateName = name;

    protected AFSMStateBase() => _stateName = GetType().FullName!;

    public virtual string StateName => _stateName;

    public virtual IStateMachine? SelfStateMachine { get; set; }

    public virtual Action<IStateBase?>? OnEnter => null;

    public virtual void Enter(IStateBase? stateBase)
    {
        _timer = 0;
        OnEnter?.Invoke(stateBase);
        StartEnter(stateBase);
    }

    public abstract void StartEnter(IStateBase? stateBase);

    public abstract void StartExit(IStateBase? stateBase);

    public abstract void StartUpdate(IStateBase? stateBase);

    public abstract void StateDispose();
}
