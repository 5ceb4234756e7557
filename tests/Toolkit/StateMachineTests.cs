/*
 * Checks what adding states does to a machine: which state is entered, which becomes the default,
 * and who owns it. The nested Machine serves both as the machine and as its states, and logs
 * entries only.
 */
namespace Pickpaw.Tests;

public class StateMachineTests
{
    private readonly List<string> _log = [];

    [Theory]
    [InlineData(false, new[] { "enter first" })]
    [InlineData(true, new string[0])]
    public void A_machine_enters_its_first_state_unless_it_was_given_as_the_default(bool asDefault, string[] entered)
    {
        var first = new Machine("first", null, _log);
        var machine = new Machine("machine", asDefault ? first : null, _log);

        machine.AddStateBase(first);
        machine.AddStateBase(new Machine("first", null, _log));
        machine.AddStateBase(new Machine("second", null, _log));

        Assert.Equal(entered, _log);
        Assert.Same(first, machine.DefaultState);
        // The later state of the same name was ignored, not swapped in.
        Assert.Same(first, machine.dicStateMap["first"]);
        Assert.Same(machine, first.SelfStateMachine);
    }

    private sealed class Machine(string name, IStateBase? defaultState, List<string> log) : AFSMStateMachine(name, defaultState)
    {
        public override void StartEnter(IStateBase? stateBase) => log.Add($"enter {StateName}");

        /// <summary>
        /// Adding states should never exit, update or dispose of one, so these overrides throw if
        /// called.
        /// </summary>
        public override void StartExit(IStateBase? stateBase) => throw new NotSupportedException();

        public override void StartUpdate(IStateBase? stateBase) => throw new NotSupportedException();

        public override void StateDispose() => throw new NotSupportedException();
    }
}
