namespace TarnTool.FSM;

/// <summary>A state of a machine.</summary>
public interface IStateBase
{
    string StateName { get; }

    IStateMachine? SelfStateMachine { set; }

    /// <param name="stateBase">The previous state, if there was one.</param>
    void Enter(IStateBase? stateBase);
}

/// <summary>Marks the owner of states.</summary>
public interface IStateMachine;

/// <summary>Marks a way from one state to another.</summary>
public interface IStateTransition;
