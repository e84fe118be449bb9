namespace Tarnaval.Server;

/// <summary>The game's days and weeks, which turn at midnight in Tehran; a week begins on Saturday.</summary>
public static class Calendar
{
    public const int Minute = 60, Hour = 3600, Day = 24 * Hour, Week = 7 * Day;

    const int TehranOffset = 3 * Hour + 30 * Minute;

    // 1 January 1970 was a Thursday.
    const int SinceSaturday = 5 * Day;

    public static int DayOf(int time) => (time + TehranOffset) / Day;

    public static int WeekOf(int time) => (time + TehranOffset + SinceSaturday) / Week;

    /// <summary>Hours and minutes in Tehran.</summary>
    public static string ClockOf(int time) => $"{(time + TehranOffset) % Day / Hour:D2}:{(time + TehranOffset) % Hour / Minute:D2}";

    public static int EndOfDay(int time) => (DayOf(time) + 1) * Day - TehranOffset;

    public static int EndOfWeek(int time) => (WeekOf(time) + 1) * Week - TehranOffset - SinceSaturday;
}
