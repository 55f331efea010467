namespace Velmar.Rules;

/// <summary>The contest section's funnel, counted over all players.</summary>
public sealed class EventsData
{
    public int AppLogin;
    public int SignUp;
    public float Purchase;
    public int TicketBuy;
    public int TicketReBuy;
    public int FirstPaidGame;
    public int TotalContestPlayed;
    public float AverageRevenue;
    public int AppInvite;
    public int ContestShare;
    public int PurchaseCount;
}

/// <summary>The counters of <see cref="EventsData"/>, each named as its field.</summary>
public enum Event_Type
{
    AppLogin,
    SignUp,
    Purchase,
    TicketBuy,
    TicketReBuy,
    FirstPaidGame,
    TotalContestPlayed,
    AverageRevenue,
    AppInvite,
    ContestShare,
    PurchaseCount,
}
