using System.Diagnostics;

namespace Pickpaw.Tests;

/// <summary>
/// Whether the play command builds the game before it starts it. It is run on a small tree of its own, with a build that
/// only says it ran, since a real one finds nothing to do in seconds and the check must take milliseconds.
/// </summary>
public sealed class PlayCommandTests : IDisposable
{
    private const string Built = "built";

    private static readonly string Prepare =
        Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "..", "scripts", "prepare.sh"));

    private readonly TempFolder _tree = new();

    public PlayCommandTests() => Run("""
        mkdir -p src/Game/Rules src/Server/Pages content/sprites/items content/tables tests
        touch src/Game/Game.csproj src/Game/Rules/Dig.cs src/Server/Pages/terms.html content/sprites/items/bag.svg \
          content/tables/PropConfig.json content/settings.json Directory.Build.props Directory.Packages.props .editorconfig \
          README.md tests/Probe.cs
        """);

    public void Dispose() => _tree.Dispose();

    [Theory]
    [InlineData("", false)]
    [InlineData("touch README.md tests/Probe.cs", false)]
    [InlineData("touch src/Game/Rules/Dig.cs", true)]
    [InlineData("touch src/Game/Game.csproj", true)]
    [InlineData("touch src/Server/Pages/terms.html", true)]
    [InlineData("echo 'class Hole;' > src/Game/Rules/Hole.cs", true)]
    [InlineData("rm src/Game/Rules/Dig.cs", true)]
    [InlineData("mv src/Game/Rules src/Game/Laws", true)]
    [InlineData("touch content/tables/PropConfig.json", true)]
    [InlineData("rm content/sprites/items/bag.svg", true)]
    [InlineData("touch Directory.Packages.props", true)]
    [InlineData("touch .editorconfig", true)]
    [InlineData("echo '{}' > global.json", true)]
    [InlineData("rm Directory.Build.props", true)]
    [InlineData("rm artifacts/bin/Desktop/release/pickpaw.dll", true)]
    public void It_builds_only_after_a_change_to_what_the_game_is_built_from(string change, bool builds)
    {
        Assert.Equal([Built], Play());
        Assert.Empty(Play());

        Run(change);
        Assert.Equal(builds ? [Built] : [], Play());
        Assert.Empty(Play());
    }

    [Fact]
    public void A_build_names_the_change_that_called_for_it()
    {
        Play();
        Run("touch src/Game/Rules/Dig.cs");
        Assert.Equal(["Building Pickpaw, since src/Game/Rules/Dig.cs changed.", Built], Play(keepMessages: true));
    }

    [Fact]
    public void A_file_saved_during_a_build_is_built_the_next_time()
    {
        Assert.Equal([Built], Play(duringBuild: "sleep 0.05; touch src/Game/Rules/Dig.cs"));
        Assert.Equal([Built], Play());
        Assert.Empty(Play());
    }

    [Fact]
    public void A_failed_build_is_tried_again()
    {
        Play();
        Run("touch src/Game/Rules/Dig.cs");
        Assert.NotEqual(0, Run(Script(duringBuild: "fail 'the build failed'")).ExitCode);
        Assert.Equal([Built], Play());
    }

    [Fact]
    public void A_folder_that_cannot_be_read_is_named_and_the_game_built()
    {
        Play();
        Run("chmod 000 src/Game/Rules");
        try
        {
            // Permissions do not stop root from reading, so the check runs as a user whom they stop.
            string[] expected = ["Building Pickpaw, since src/Game/Rules cannot be read.", Built];
            Assert.Equal(expected, Play(keepMessages: true, isStopped: true));
        }
        finally
        {
            Run("chmod 755 src/Game/Rules");
        }
    }

    /// <summary>What the check and the build printed: only the build's own line, unless the messages are asked for too.</summary>
    /// <param name="isStopped">Runs the check as a user whom permissions stop, as root is not.</param>
    private string[] Play(string duringBuild = "", bool keepMessages = false, bool isStopped = false)
    {
        var (exitCode, output) = Run(Script(duringBuild), isStopped);
        Assert.True(exitCode == 0, output);
        var lines = output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return keepMessages ? lines : [.. lines.Where(line => line == Built)];
    }

    // Time passes between a build and the next change, as it does for a player, since the file clock is coarse.
    private static string Script(string duringBuild) => $$"""
        source '{{Prepare}}'
        build() {
          {{(duringBuild == "" ? ":" : duringBuild)}}
          mkdir -p artifacts/bin/Desktop/release && touch artifacts/bin/Desktop/release/pickpaw.dll
          echo {{Built}}
        }
        build_game
        sleep 0.05
        """;

    private (int ExitCode, string Output) Run(string script, bool isStopped = false)
    {
        string[] arguments = ["bash", "-euo", "pipefail", "-c", $"exec 2>&1\nroot=$PWD\n{script}"];
        if (isStopped && Environment.IsPrivilegedProcess)
        {
            // Nobody may read what the script needs, and its own copy of the shared part, but no more than a user may.
            File.Copy(Prepare, Path.Combine(_tree.Path, "prepare.sh"));
            Run("chmod -R a+rwX . && chmod 000 src/Game/Rules");
            arguments = ["setpriv", "--reuid=65534", "--regid=65534", "--clear-groups", .. arguments];
            arguments[^1] = arguments[^1].Replace(Prepare, Path.Combine(_tree.Path, "prepare.sh"));
        }

        var command = new ProcessStartInfo(arguments[0], arguments[1..])
        {
            WorkingDirectory = _tree.Path,
            RedirectStandardOutput = true,
        };
        using var bash = Process.Start(command)!;
        var output = bash.StandardOutput.ReadToEnd();
        bash.WaitForExit();
        return (bash.ExitCode, output);
    }
}
