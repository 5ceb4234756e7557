/*
 * Declares the options, parses the arguments and passes the result to the caller's function as
 * Options. The custom parsers turn text into checked values or record an error through Refuse. Run
 * looks at those errors before it invokes anything, so the function never sees refused input.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Pickpaw.Desktop;

/// <summary>Reads the arguments into <see cref="Options"/>, and answers --help and --version itself.</summary>
internal static class CommandLine
{
    /// <summary>
    /// The exit code for refused arguments; otherwise the code comes from the invoked action.
    /// </summary>
    private const int WrongUsage = 2;

    private static readonly Option<string> DataPath = new("--data-dir")
    {
        HelpName = "DIR",
        Description = "Where the saves and the log are kept.",
        DefaultValueFactory = _ => DataFolder.DefaultPath,
    };

    /// <summary>
    /// Has no default, so Options.Language is null when the option is left out.
    /// </summary>
    private static readonly Option<string?> Language = new("--language")
    {
        HelpName = "en|zh_cn|zh_hk",
        Description = "Stands in for the system's language.",
        CustomParser = ParseLanguage,
    };

    private static readonly Option<Vector2Int?> WindowSize = new("--window")
    {
        HelpName = "WxH",
        Description = "The window's size, such as 540x960. [default: portrait, fitting the display]",
        CustomParser = ParseSize,
    };

    private static readonly Option<string?> Server = new("--server")
    {
        HelpName = "URL",
        Description = "Play against this server instead of the game's own.",
        CustomParser = argument => ParseAddress(argument, "--server", Uri.UriSchemeHttp, Uri.UriSchemeHttps),
    };

    /// <summary>
    /// Takes http only, whereas --server takes https as well.
    /// </summary>
    private static readonly Option<string?> Serve = new("--serve")
    {
        HelpName = "URL",
        Description = "Run only the server, at this address. It needs no display.",
        CustomParser = argument => ParseAddress(argument, "--serve", Uri.UriSchemeHttp),
    };

    private static readonly Option<bool> Verbose = new("--verbose") { Description = "Show every log line on the terminal." };

    /// <summary>Calls <paramref name="run"/> if the arguments are sound, and gives the exit code.</summary>
    public static int Run(string[] arguments, Func<Options, int> run)
    {
        var command = new RootCommand("Pickpaw, a mining adventure.") { DataPath, Language, WindowSize, Server, Serve, Verbose };
        // Each parser sees only its own argument, so a rule about two options has to be checked on
        // the whole command.
        command.Validators.Add(given =>
        {
            if (given.GetResult(Server) is not null && given.GetResult(Serve) is not null)
                given.AddError("Give either --server or --serve, not both.");
        });
        // Only stores the action; it runs in Invoke below, once the errors have been checked.
        command.SetAction(given => run(new Options
        {
            DataPath = given.GetRequiredValue(DataPath),
            Language = given.GetValue(Language),
            WindowSize = given.GetValue(WindowSize),
            ServerAddress = given.GetValue(Server),
            ServeAddress = given.GetValue(Serve),
            IsVerbose = given.GetValue(Verbose),
        }));

        var parsed = command.Parse(arguments);
        // Prints the first error alone, even if there are several.
        if (parsed.Errors is [var error, ..])
        {
            Console.Error.WriteLine($"{error.Message} See --help for the options.");
            return WrongUsage;
        }

        // With the default handler off, an exception thrown by run reaches the caller of Run
        // instead of being turned into an exit code here.
        return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    /// <summary>
    /// Ignores case, so ZH_CN gives zh-CN.
    /// </summary>
    private static string? ParseLanguage(ArgumentResult argument) => argument.Tokens[0].Value.ToLowerInvariant() switch
    {
        "en" => "en",
        "zh_cn" => "zh-CN",
        "zh_hk" => "zh-HK",
        _ => Refuse<string>(argument, "--language takes en, zh_cn or zh_hk"),
    };

    private static Vector2Int? ParseSize(ArgumentResult argument)
    {
        const int Least = Options.SmallestWindowSide;
        const int Most = Options.LargestWindowSide;
        // Text that is no number becomes 0 and is left to the range check. 540x960 gives [540,
        // 960]; 540 alone gives one side and 1x2x3 gives three, and the pattern below accepts
        // exactly two.
        var sides = argument.Tokens[0].Value.Split('x', 'X').Select(text => int.TryParse(text, out var side) ? side : 0).ToList();
        return sides is [>= Least and <= Most, >= Least and <= Most]
            ? new Vector2Int(sides[0], sides[1])
            : Refuse<Vector2Int?>(argument, $"--window takes a size such as 540x960, with sides from {Least} to {Most}");
    }

    private static string? ParseAddress(ArgumentResult argument, string option, params string[] schemes) =>
        Uri.TryCreate(argument.Tokens[0].Value, UriKind.Absolute, out var address) && schemes.Contains(address.Scheme)
        && address.PathAndQuery == "/"
            ? $"{address.Scheme}://{address.Authority}"
            : Refuse<string>(argument, $"{option} takes an address such as http://127.0.0.1:8081");

    /// <summary>
    /// Returns a value only so that it can stand in an expression; the recorded error is what stops
    /// the run. ParseSize passes Vector2Int? as T to get null, since plain Vector2Int would give a
    /// size of zero.
    /// </summary>
    private static T? Refuse<T>(ArgumentResult argument, string rule)
    {
        argument.AddError($"{rule}, not '{argument.Tokens[0].Value}'.");
        return default;
    }
}
