namespace Mosswyn.Tests.Harness;

/// <summary>A wall clock that moves only with frames, or when a test sets it.</summary>
public sealed class SteppedClock(DateTime start) : TimeProvider
{
    // Not UTC, so that code which confuses the two is caught.
    static readonly TimeZoneInfo s_zone = TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(3), null, null);

    /// <summary>The local time.</summary>
    public DateTime Now { get; set; } = start;

    public override TimeZoneInfo LocalTimeZone => s_zone;

    public void Jump(TimeSpan span) => Now += span;

    public override DateTimeOffset GetUtcNow() => new DateTimeOffset(Now.Ticks, s_zone.BaseUtcOffset).ToUniversalTime();
}
