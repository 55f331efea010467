namespace Velmar.Game.Tests;

/// <summary>A few whole journeys. <c>scripts/dev autoplay</c> plays as many as it is asked to.</summary>
public sealed class AutoplayTests
{
    [Theory]
    [InlineData(false, 1, false)]
    [InlineData(false, 2, true)]
    [InlineData(true, 3, false)]
    [InlineData(true, 4, true)]
    public void A_journey_reaches_its_report_without_a_fault(bool trader, int seed, bool chaos)
    {
        JourneyMode mode = trader ? new TraderMode() : new InvestorMode();

        Assert.Contains("turns=", mode.Play(new AutoplayPlan(seed, chaos)));
    }
}
