namespace Velmar.Server;

/// <summary>An order at a payment gateway, as it is stored.</summary>
/// <param name="Rupees">What the player asked to pay.</param>
/// <param name="DueTime">When the gateway is next asked about it. A settled order has none.</param>
internal sealed record Deposit(
    DepositRoad Road, int Rupees, DateTimeOffset Opened, DepositVerdict Verdict, DateTimeOffset? DueTime)
{
    public static readonly TimeSpan ShortestPause = TimeSpan.FromSeconds(30);
    public static readonly TimeSpan LongestPause = TimeSpan.FromHours(1);

    /// <summary>After this long, an order that the gateway still does not know is given up.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromDays(7);

    /// <summary>The same for a code that we do not know, which may only say that our own key is wrong.</summary>
    public static readonly TimeSpan PatienceWithOtherCodes = TimeSpan.FromDays(90);

    private const int AgePerPause = 4;

    public static Deposit Open(StartDeposit request, DateTimeOffset now) =>
        new(request.Road, request.Rupees, now, new(DepositState.Pending), now + ShortestPause);

    /// <summary>The order after a verdict. The older an unsettled one is, the less often it is asked about.</summary>
    public Deposit After(DepositVerdict verdict, DateTimeOffset now)
    {
        var age = now - Opened;
        var settled = verdict.State switch
        {
            DepositState.Paid or DepositState.Failed => true,
            DepositState.NotFound => age > Patience,
            DepositState.Other => age > PatienceWithOtherCodes,
            _ => false,
        };
        var pause = TimeSpan.FromTicks(Math.Clamp(age.Ticks / AgePerPause, ShortestPause.Ticks, LongestPause.Ticks));
        return this with { Verdict = verdict, DueTime = settled ? null : now + pause };
    }
}
