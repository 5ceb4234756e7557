using Newtonsoft.Json;
using SkiaSharp;

namespace Pickpaw.Tests;

/// <summary>A player in front of a real window whose game prints what an <see cref="Onlooker"/> sees.</summary>
internal sealed class Hands(RealWindow window) : IDisposable
{
    public RealWindow Window => window;

    /// <summary>A sight that is late enough to show what has been done so far.</summary>
    public Sight Look()
    {
        var awaited = Sights().Count + 2;
        window.WaitUntil(() => Sights().Count >= awaited, "a sight");
        return JsonConvert.DeserializeObject<Sight>(Sights()[^1])!;
    }

    public void WaitUntil(Func<Sight, bool> condition) => window.WaitUntil(() => condition(Look()), "the game to get there");

    public void ClickUntil(string awaited, params string[] targets) =>
        ClickUntil(sight => sight.Targets.ContainsKey(awaited), targets);

    /// <summary>Keeps clicking the first of the targets that is in reach.</summary>
    public void ClickUntil(Func<Sight, bool> isDone, params string[] targets) => WaitUntil(sight =>
    {
        if (isDone(sight))
            return true;
        if (Array.Find(targets, sight.Targets.ContainsKey) is { } target)
            window.Click(sight.Targets[target].X, sight.Targets[target].Y);
        return false;
    });

    public void SavePicture(string name)
    {
        Thread.Sleep(500);
        var folder = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "screens", "window"));
        using var picture = window.TakePicture();
        using var file = File.Create(Path.Combine(folder.FullName, $"{name}.png"));
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    /// <summary>From the login screen, agrees, signs in and waits until the sign-in dialog has gone.</summary>
    public void SignIn()
    {
        ClickUntil("sign-in-continue", "agreement", "login-button");
        ClickUntil(sight => !sight.Targets.ContainsKey("sign-in-continue"), "sign-in-continue");
    }

    public void Dispose() => window.Dispose();

    private List<string> Sights() => [.. window.Lines.Where(line => line.StartsWith('{'))];
}
