using System.Runtime.CompilerServices;

namespace TarnTool.Task.TeskBuilder;

/// <summary>Keeps a suspended method on the heap and resumes it.</summary>
internal sealed class MoveNextRunner
{
    private IAsyncStateMachine _stateMachine = null!;

    /// <summary>Fills in the builder's resumption action, on the first suspension only, and returns it.</summary>
    public static Action Ensure<TStateMachine>(ref Action? moveNext, ref TStateMachine stateMachine)
        where TStateMachine : IAsyncStateMachine
    {
        if (moveNext is not null)
            return moveNext;

        // An optimised build keeps the state, builder included, in a struct: the action must be in it before it is copied.
        var runner = new MoveNextRunner();
        moveNext = runner.Run;
        runner._stateMachine = stateMachine;
        return moveNext;
    }

    private void Run() => _stateMachine.MoveNext();
}
