using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Pickpaw.Tests;

/// <summary>
/// Runs a test body in a process of its own, because the engine and the game keep process-wide state.
/// The body may capture plain values (texts, numbers, records); they are copied over, and nothing is copied back.
/// With <see cref="DebugSwitch"/> set to 1, each such process says its id and waits for a debugger before the body runs.
/// </summary>
public static class Isolated
{
    public const string DebugSwitch = "PICKPAW_WAIT_FOR_DEBUGGER";

    private static readonly TimeSpan DefaultLimit = TimeSpan.FromMinutes(5);
    private static readonly Assembly Support = typeof(TempFolder).Assembly;

    /// <summary>Runs the body to its end and returns what it printed. Fails if the body throws.</summary>
    public static string Run(Action body, TimeSpan? limit = null)
    {
        using var process = Start(body);
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        var ended = process.WaitForExit(IsDebugging ? Timeout.InfiniteTimeSpan : limit ?? DefaultLimit);
        if (!ended)
            process.Kill(entireProcessTree: true);

        if (!ended || process.ExitCode != 0)
            Assert.Fail($"{(ended ? $"Exit code {process.ExitCode}" : "Timed out")}\n{errors.Result}\n{output.Result}");
        return output.Result;
    }

    /// <summary>Starts the body and leaves the process, with its redirected output, to the caller.</summary>
    public static Process Start(Action body) => Process.Start(Command(body))!;

    /// <summary>The command that runs the body, for a caller that has more to set.</summary>
    public static ProcessStartInfo Command(Action body)
    {
        var program = Path.ChangeExtension(typeof(Isolated).Assembly.Location, OperatingSystem.IsWindows() ? ".exe" : null);
        string[] arguments = [$"{body.Method.MetadataToken}", Capture(body.Target).ToString(Formatting.None)];
        return new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
    }

    private static bool IsDebugging => Environment.GetEnvironmentVariable(DebugSwitch) == "1";

    private static int Main(string[] arguments)
    {
        var method = typeof(Isolated).Module.ResolveMethod(int.Parse(arguments[0]))!;
        var target = method.IsStatic ? null : Restore(method.DeclaringType!, JToken.Parse(arguments[1]));
        if (IsDebugging)
            WaitForDebugger(method);
        try
        {
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, null, null);
            return 0;
        }
        catch (Exception error)
        {
            Console.Error.WriteLine(error);
            return 1;
        }
    }

    // The test runner keeps the output of its tests to itself until they end, so the word goes to the terminal as well.
    private static void WaitForDebugger(MethodBase body)
    {
        // A lambda's compiled name holds the name of the test, and its class is nested in the test's.
        var test = body.DeclaringType!;
        while (test.IsNested && test.Name.StartsWith('<'))
            test = test.DeclaringType!;
        var name = body.Name.StartsWith('<') ? body.Name[1..body.Name.IndexOf('>')] : body.Name;

        var word = $"Process {Environment.ProcessId} waits for a debugger to attach, to run {test.Name}.{name}.";
        Console.Error.WriteLine(word);
        try
        {
            File.AppendAllText("/dev/tty", word + Environment.NewLine);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // No terminal: the word is in the test's output, and the process can be found by its arguments.
        }

        while (!Debugger.IsAttached)
            Thread.Sleep(100);
    }

    private static JToken Capture(object? value) => value switch
    {
        null or Delegate => JValue.CreateNull(),
        _ when IsScope(value.GetType()) =>
            new JObject(Fields(value.GetType()).Select(field => new JProperty(field.Name, Capture(field.GetValue(value))))),
        _ => JToken.FromObject(value),
    };

    private static object? Restore(Type type, JToken captured)
    {
        if (captured.Type == JTokenType.Null)
            return null;
        if (!IsScope(type))
            return captured.ToObject(type);

        var scope = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in Fields(type))
            field.SetValue(scope, Restore(field.FieldType, captured[field.Name]!));
        return scope;
    }

    // Closures, test classes and their fixtures are copied field by field, without running a constructor again.
    private static bool IsScope(Type type) =>
        type is { IsClass: true, IsArray: false } && (type.Assembly == typeof(Isolated).Assembly || type.Assembly == Support);

    private static FieldInfo[] Fields(Type type) =>
        type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
}
