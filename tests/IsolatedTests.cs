/*
 * Starts a real child process with the debug switch set, and checks that it names itself on the
 * error stream and holds its body back.
 */
using System.Diagnostics;

namespace Pickpaw.Tests;

public class IsolatedTests
{
    [Fact]
    public void The_debug_switch_has_a_run_say_its_process_and_wait_for_a_debugger()
    {
        var command = Isolated.Command(() => Console.WriteLine("ran"));
        command.Environment[Isolated.DebugSwitch] = "1";
        using var process = Process.Start(command)!;
        try
        {
            var word = process.StandardError.ReadLine();
            var test = nameof(The_debug_switch_has_a_run_say_its_process_and_wait_for_a_debugger);
            Assert.Equal($"Process {process.Id} waits for a debugger to attach, to run IsolatedTests.{test}.", word);
            Assert.False(process.WaitForExit(TimeSpan.FromSeconds(0.5)));
        }
        finally
        {
            process.Kill();
        }

        // The read comes to an end because the killed process has closed its output; an empty text
        // means the body never ran.
        Assert.Equal("", process.StandardOutput.ReadToEnd());
    }
}
