/*
 * Checks that the time left until the next weekly reset counts to Monday 00:00 UTC whatever the
 * offset, and that midnight itself gives seven full days.
 */
using System.Globalization;

namespace Velmar.Rules.Tests;

public class WeeklyResetTests
{
    [Theory]
    [InlineData("2024-03-10T23:30:00Z", "00:30:00")]
    [InlineData("2024-03-11T00:00:00Z", "7.00:00:00")]
    [InlineData("2024-03-11T05:00:00+05:30", "00:30:00")]
    public void The_week_turns_on_Monday_at_midnight_UTC(string moment, string timeLeft)
    {
        var now = DateTimeOffset.Parse(moment, CultureInfo.InvariantCulture);

        Assert.Equal(timeLeft, (WeeklyReset.Next(now) - now).ToString());
    }
}
