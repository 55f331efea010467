namespace Velmar.Rules;

/// <summary>The weekly ranking starts again every Monday at 00:00 UTC.</summary>
public static class WeeklyReset
{
    private const int DaysPerWeek = 7;

    /// <summary>The start of the week that the moment lies in.</summary>
    public static DateTimeOffset Last(DateTimeOffset now)
    {
        var today = new DateTimeOffset(now.UtcDateTime.Date, TimeSpan.Zero);
        return today.AddDays(-((today.DayOfWeek - DayOfWeek.Monday + DaysPerWeek) % DaysPerWeek));
    }

    /// <summary>The first reset after the moment.</summary>
    public static DateTimeOffset Next(DateTimeOffset now) => Last(now).AddDays(DaysPerWeek);
}
