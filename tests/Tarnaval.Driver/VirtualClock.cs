namespace Tarnaval.Driver;

/// <summary>The time that the phone and the server share. It moves only when the driver moves it.</summary>
public sealed class VirtualClock(TimeZoneInfo zone) : TimeProvider
{
    // A Monday morning in Tehran, far from the turn of a day or a week.
    DateTimeOffset now = new(2026, 3, 2, 6, 0, 0, TimeSpan.Zero);

    public static TimeZoneInfo Tehran { get; } = TimeZoneInfo.CreateCustomTimeZone("Tehran", new TimeSpan(3, 30, 0), "(UTC+03:30) Tehran", "Tehran");

    public override TimeZoneInfo LocalTimeZone => zone;

    public override DateTimeOffset GetUtcNow() => now;

    /// <summary>Elapsed time on this clock too, so that what the phone measures moves with the driver.</summary>
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => now.UtcTicks;

    public void Advance(TimeSpan time) => now += time;
}
