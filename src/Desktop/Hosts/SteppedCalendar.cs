namespace Pickpaw.Desktop;

/// <summary>A date and time that move only when they are told to.</summary>
public sealed class SteppedCalendar : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2030, 6, 1, 10, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();

    public void Advance(TimeSpan span) => Now += span;
}
