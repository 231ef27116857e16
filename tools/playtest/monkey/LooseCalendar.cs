namespace Parlune.Playtest;

/// <summary>A date that is the same in every run until it is set, forwards or back.</summary>
public sealed class LooseCalendar : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2030, 6, 15, 12, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Now;
}
