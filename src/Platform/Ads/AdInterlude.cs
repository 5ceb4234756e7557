/*
 * Adds up frame time until Seconds is reached or Skip is clicked, then End removes the object and
 * reports the outcome to Listener, followed by OnClosed.
 */
namespace Pickpaw.Platform;

/// <summary>Stands in for a video: it counts as watched after five seconds, and can be skipped before.</summary>
public sealed class AdInterlude : Component
{
    public const string Address = "Platform/AdInterlude";
    public const float Seconds = 5;

    private static readonly string[] Countdown = ["0", "1", "2", "3", "4", "5"];

    private float _watched;

    public required Button Skip { get; init; }
    public required Scrollbar Progress { get; init; }
    public required Label SecondsLeft { get; init; }

    internal IVideoListener? Listener { get; set; }

    protected override void OnCreate() => Skip.Clicked += () => End(isWatched: false);

    protected override void OnFrame()
    {
        _watched = MathF.Min(_watched + Clock.DeltaTime, Seconds);
        Progress.Size = _watched / Seconds;
        // Rounds up, so 1.2 seconds watched leaves 3.8 and shows 4; a larger Seconds needs more
        // Countdown entries.
        SecondsLeft.Text = Countdown[(int)MathF.Ceiling(Seconds - _watched)];
        // Exact comparison works because Min returns Seconds itself once the sum passes it.
        if (_watched == Seconds)
            End(isWatched: true);
    }

    private void End(bool isWatched)
    {
        SceneObject.SetActive(false);
        SceneObject.Destroy();
        if (isWatched)
            Listener?.OnCompleted();
        else
            Listener?.OnSkipped();
        Listener?.OnClosed();
    }
}
