using System.Diagnostics.CodeAnalysis;

namespace Pickpaw.Tests;

/// <summary>The checks of the driver and the rigs. A failed one fails the test that took the step, with its message.</summary>
public static class Expect
{
    public static void That([DoesNotReturnIf(false)] bool condition, string message)
    {
        if (!condition)
            Fail(message);
    }

    [DoesNotReturn]
    public static void Fail(string message) => throw new ExpectationFailed(message);
}

/// <summary>What a failed check throws.</summary>
public sealed class ExpectationFailed(string message) : Exception(message);
