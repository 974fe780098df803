using System.Globalization;

namespace PawHouse.Engine;

/// <summary>The local calendar clock that day, hour and date rules read.</summary>
public interface IClock
{
    DateTime Now { get; }
}

public sealed class SystemClock : IClock
{
    public DateTime Now => DateTime.Now;
}

/// <summary>A clock that only moves when told: tests, and scripted runs that advance 1/60 s a frame.</summary>
public sealed class ManualClock(DateTime start) : IClock
{
    public DateTime Now { get; set; } = start;
    public void Advance(TimeSpan by) => Now += by;
}

/// <summary>Wall-clock time that started at a chosen moment.</summary>
public sealed class ShiftedClock(DateTime start) : IClock
{
    private readonly DateTime _realStart = DateTime.Now;
    public DateTime Now => start + (DateTime.Now - _realStart);
}

/// <summary>The one text form of stored dates and date-times, independent of the machine's culture.</summary>
public static class StoredTime
{
    public const string DateTimeFormat = "yyyy-MM-dd HH:mm:ss";
    public const string DateFormat = "yyyy-MM-dd";

    public static string FormatDateTime(DateTime t) => t.ToString(DateTimeFormat, CultureInfo.InvariantCulture);
    public static string FormatDate(DateTime t) => t.ToString(DateFormat, CultureInfo.InvariantCulture);

    public static bool TryParseDateTime(string text, out DateTime t) =>
        DateTime.TryParseExact(text, DateTimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out t);
}
