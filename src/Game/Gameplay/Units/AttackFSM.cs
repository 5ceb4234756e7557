namespace Pickpaw.Game;

/// <summary>The turns of a fight as a state machine. A monster steps an <see cref="AttackState"/> instead.</summary>
public sealed class AttackFSM(string name, IStateBase? defaultState) : AFSMStateMachine(name, defaultState)
{
    public override void StartEnter(IStateBase? stateBase) => _currentState?.Enter(stateBase);

    public override void StartExit(IStateBase? stateBase)
    {
    }

    public override void StartUpdate(IStateBase? stateBase)
    {
    }

    public override void StateDispose() => _stateList.Clear();
}

/// <summary>A turn of the <see cref="AttackFSM"/>; it only counts how long it has lasted.</summary>
public abstract class AFightState : AFSMStateBase
{
    public override void StartEnter(IStateBase? stateBase)
    {
    }

    public override void StartExit(IStateBase? stateBase)
    {
    }

    public override void StartUpdate(IStateBase? stateBase) => _timer += Clock.DeltaTime;

    public override void StateDispose() => _transitions.Clear();
}

/// <summary>The way from one turn of the <see cref="AttackFSM"/> to the next.</summary>
public abstract class AFightTransition(IStateBase from, AFightState to) : AFSMStateTransition(from, to)
{
    public override void Dispose() => CurrentStateFrom = null;
}

public sealed class PlayerAttackState : AFightState;

public sealed class MonsterAttackState : AFightState;

public sealed class PlayerUnderAttackState : AFightState;

public sealed class MonsterUnderAttackState : AFightState;

public sealed class ToPlayerAttackState(IStateBase from, PlayerAttackState to) : AFightTransition(from, to);

public sealed class ToMonsterAttackState(IStateBase from, MonsterAttackState to) : AFightTransition(from, to);

public sealed class ToPlayerUnderAttack(IStateBase from, PlayerUnderAttackState to) : AFightTransition(from, to);

public sealed class ToMonsterUnderAttackState(IStateBase from, MonsterUnderAttackState to) : AFightTransition(from, to);
