using System.Collections.Concurrent;
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Pickpaw.Tests;

/// <summary>
/// Plays the real game, with its real content and server, without a window and on a clock of its own. Any logged error, and
/// any fault of a task that nobody awaits, fails the test at the end of its frame. Disposing of the driver closes the game.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    /// <summary>Seconds of game time that a wait lasts before it gives up.</summary>
    public const float Patience = 20;

    private static readonly TimeSpan ReplyLimit = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan StalledUploadLimit = TimeSpan.FromSeconds(4);

    private readonly GameSession _session;
    private readonly string _clockFile;
    private readonly ConcurrentQueue<string> _unchecked = new();
    private readonly List<string> _allowed = [];
    private bool _isQuitAsAPlayer;

    /// <param name="networkDelaySeed">
    /// Holds every request back for 50 to 300 ms, drawn from this seed; frames then go on while replies are on their way.
    /// </param>
    public GameDriver(
        string dataFolder,
        string language = "en",
        int seed = 1,
        TimeSpan away = default,
        string? serverAddress = null,
        int? networkDelaySeed = null)
    {
        Host = new WindowlessHost(language, seed);
        _clockFile = Path.Combine(dataFolder, "test-clock");
        if (File.Exists(_clockFile))
            Host.Calendar.Now = DateTimeOffset.Parse(File.ReadAllText(_clockFile), CultureInfo.InvariantCulture);
        Host.Calendar.Now += away;

        UnobservedFaults.Watch();
        LoggedErrors.Watch(_unchecked.Enqueue);
        _session = new GameSession(dataFolder, serverAddress);
        if (networkDelaySeed is { } delaySeed)
            Network.Slow(delaySeed);
    }

    /// <summary>Raised right before the game's own work of a frame, and <see cref="FrameEnded"/> right after it.</summary>
    public event Action? FrameStarting;

    public event Action? FrameEnded;

    public WindowlessHost Host { get; }

    public Network Network { get; } = Network.Install();

    /// <summary>The errors and faults so far that <see cref="Allow"/> has let pass.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>From now on lets errors and faults pass whose text holds one of these.</summary>
    public void Allow(params IEnumerable<string> fragments) => _allowed.AddRange(fragments);

    /// <summary>
    /// Runs one frame. Unless the network is stalled or slow, a reply is always there for the next frame. While a slow one
    /// has requests on their way, a frame lasts as long in real time as in the game's, so that waits measured in game time
    /// hold for the replies too.
    /// </summary>
    public void Frame(float seconds = WindowlessHost.FrameSeconds)
    {
        Expect.That(Application.ExitCode is null, $"The game has ended with code {Application.ExitCode}.");
        if (Network.IsSlow && Http.Pending > 0)
            Thread.Sleep(TimeSpan.FromSeconds(seconds));
        else
            Expect.That(Network.IsStalled || Network.IsSlow || Http.WaitForReplies(ReplyLimit), "The server does not answer.");
        FrameStarting?.Invoke();
        Host.Frame(seconds);
        FrameEnded?.Invoke();
        CheckErrors();
    }

    public void Run(float seconds)
    {
        for (var end = Clock.PreciseTime + seconds; Clock.PreciseTime < end;)
            Frame();
    }

    public void WaitUntil(
        Func<bool> condition, float seconds = Patience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var end = Clock.PreciseTime + seconds; !condition(); Frame())
        {
            if (Clock.PreciseTime > end)
                Fail($"Waited {seconds} s in vain for {what}.");
        }
    }

    /// <summary>Fails the test, and tells what is on the screen.</summary>
    public void Fail(string reason) => Expect.Fail($"{reason}\n{Describe()}");

    /// <summary>Minimises the window, lets real time pass without frames, and restores it.</summary>
    public void Minimise(TimeSpan away = default)
    {
        GameLoop.SetPaused(true);
        Host.Calendar.Now += away;
        GameLoop.SetPaused(false);
        Frame();
    }

    /// <summary>
    /// From the launch, makes a player's taps through the comic and the sign-in until the login screen has gone.
    /// </summary>
    public void SignIn(string? profile = null)
    {
        ReachLogin();
        StartSignIn();
        if (profile is not null)
            Fill("profile-name", profile);
        Tap("sign-in-continue");
        WaitForNo<LoginUI>();
    }

    /// <summary>
    /// From the launch, turns the comic's pages if there is one, and waits until the login screen is uncovered.
    /// </summary>
    public void ReachLogin()
    {
        while (!Preferences.HasKey(PreloadAsset.OldPlayer))
            Tap("comic-page");
        WaitFor<LoginUI>();
        WaitForLoading();
    }

    /// <summary>On the login screen, agrees to the terms and taps the login button.</summary>
    public void StartSignIn()
    {
        if (!WaitFor<LoginUI>().agreementToggle.IsOn)
            Tap("agreement");
        Tap("login-button");
    }

    /// <summary>Quits as a player would, and so gives the last uploads only the time that the game itself allows them.</summary>
    public void QuitAsAPlayer()
    {
        _isQuitAsAPlayer = true;
        Dispose();
    }

    public void Dispose()
    {
        // On a busy machine the last uploads may need longer than a player would be kept waiting, and a stalled server is
        // given up on after a few seconds, since nothing will come of waiting longer.
        if (!_isQuitAsAPlayer)
            _session.UploadLimit = Network.IsStalled ? StalledUploadLimit : ReplyLimit;
        _session.Dispose();
        File.WriteAllText(_clockFile, Host.Calendar.Now.ToString("O"));
        Host.Dispose();
        CheckErrors();
    }

    private void CheckErrors()
    {
        foreach (var fault in UnobservedFaults.Take())
            _unchecked.Enqueue($"A task that nobody awaits failed: {fault}");
        if (!_unchecked.IsEmpty)
            FailOnUnexpected();
    }

    private void FailOnUnexpected()
    {
        List<string> unexpected = [];
        while (_unchecked.TryDequeue(out var error))
            (_allowed.Exists(error.Contains) ? Errors : unexpected).Add(error);
        if (unexpected.Count > 0)
            Expect.Fail(string.Join('\n', unexpected));
    }
}
