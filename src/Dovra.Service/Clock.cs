namespace Dovra.Service;

/// <summary>Time as the database and the protocol hold it: Unix seconds and UTC days.</summary>
internal sealed class Clock(TimeProvider time)
{
    public const long Minute = 60;
    public const long Hour = 60 * Minute;
    public const long Day = 24 * Hour;

    public long Now => time.GetUtcNow().ToUnixTimeSeconds();

    public DateOnly Today => DateOnly.FromDateTime(time.GetUtcNow().UtcDateTime);

    public long SecondsUntil(DateOnly day) =>
        new DateTimeOffset(day, TimeOnly.MinValue, TimeSpan.Zero).ToUnixTimeSeconds() - Now;
}
