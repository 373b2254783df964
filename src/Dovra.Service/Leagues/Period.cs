namespace Dovra.Service;

/// <summary>The stretch of UTC days that a score league covers.</summary>
/// <param name="Start">The first day of the period that holds a given day.</param>
/// <param name="Next">The first day of the following period, from the first day of this one; null if it never ends.</param>
internal sealed record Period(string Name, Func<DateOnly, DateOnly> Start, Func<DateOnly, DateOnly>? Next)
{
    public static readonly Period Daily = new("daily", day => day, start => start.AddDays(1));

    // Day number 0 was a Monday.
    public static readonly Period Weekly = new(
        "weekly",
        day => day.AddDays(-(day.DayNumber % 7)),
        start => start.AddDays(7)
    );
    public static readonly Period Monthly = new(
        "monthly",
        day => day.AddDays(1 - day.Day),
        start => start.AddMonths(1)
    );
    public static readonly Period AllTime = new("all_time", _ => DateOnly.MinValue, null);

    public static readonly Period[] All = [Daily, Weekly, Monthly, AllTime];
}
