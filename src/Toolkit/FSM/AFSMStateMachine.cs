namespace TarnTool.FSM;

/// <summary>The base of a machine that keeps states by name. It is a state itself, so machines nest.</summary>
public abstract class AFSMStateMachine : AFSMStateBase, IStateMachine
{
    protected readonly List<IStateBase> _stateList = [];
    protected IStateBase? _currentState;
    protected IStateBase? _defaultState;

    /// <summary>A default state given here becomes current without being entered.</summary>
    protected AFSMStateMachine(string name, IStateBase? defaultState)
        : base(name)
    {
        _currentState = defaultState;
        AddStateBase(defaultState);
    }

    public Dictionary<string, IStateBase> dicStateMap { get; set; } = [];

    public virtual IStateBase? DefaultState
    {
        get => _defaultState;
        set
        {
            AddStateBase(value);
            _defaultState = value;
        }
    }

    /// <summary>Adds a state unless its name is taken. The first one becomes the default and is entered.</summary>
    public virtual void AddStateBase(IStateBase? stateBase)
    {
        if (stateBase is null || !dicStateMap.TryAdd(stateBase.StateName, stateBase))
            return;

        _stateList.Add(stateBase);
        stateBase.SelfStateMachine = this;
        _defaultState ??= stateBase;
        if (_currentState is not null)
            return;

        _currentState = _defaultState;
        _currentState.Enter(null);
    }
}
