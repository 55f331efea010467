/*
 * Turns each named event into a record in the local sink, along one of two paths. Track records
 * events locally, unless the account's address is on the configured list of testers.
 * TrackierSendS2SRequest records without that check and also posts the event to the server. Both
 * paths translate the event name through IdOf, so sink and server get the same identifier.
 */
using Microsoft.Extensions.Configuration;

namespace Velmar.Game;

/// <summary>
/// Reports the contest section's funnel for attribution. Every event goes to the local sink; those about money also go
/// to the server, which posts them on if it has a service to post to.
/// </summary>
internal static class TrackierManager
{
    public static void AppLoginEvent() => Track("AppLogin");

    public static void SignUpEvent() => Track("SignUp");

    public static void PurchaseCountEvent() => Track("purchaseCount");

    public static void FirstPaidGameEvent() => Track("FirstPaidGame");

    public static void TotalContestPlayedEvent() => Track("TotalContestPlayed");

    public static void AverageRevenueEvent(float revenue) =>
        Track("AverageRevenue", ("revenue", revenue), ("currency", "INR"));

    public static void AppInviteEvent() => Track("AppInvite");

    // Nothing reports the next seven yet.
    public static void SendTestEvent() => Track("Test");

    public static void AppInstallEvent() => Track("AppInstall");

    /// <summary>
    /// With no account at hand both values are sent as empty strings, so the event keeps its two
    /// parameters.
    /// </summary>
    public static void GameEvent() =>
        Track("game_played", ("param1", Account?.Name ?? ""), ("param2", Account?.PhoneNumber ?? ""));

    public static void KycUpdateEvent() => Track("KycUpdate");

    public static void ProfileCompleteEvent() => Track("ProfileComplete");

    public static void FirstFreeGameEvent() => Track("FirstFreeGame");

    public static void ContestShareEvent() => Track("ContestShare");

    public static void PurchaseEvent(string transactionId, double revenue) =>
        TrackierSendS2SRequest("Purchase", transactionId, revenue);

    public static void WithdrawEvent(string transactionId) =>
        TrackierSendS2SRequest("withdrawal_requested", transactionId);

    public static void ContestWonEvent(string transactionId) =>
        TrackierSendS2SRequest("contest_won_amount", transactionId);

    /// <summary>
    /// The contest's id takes the place that a transaction id has in PurchaseEvent, as the single
    /// value that is posted.
    /// </summary>
    public static void TicketBuyEvent(string contestId, int revenue) =>
        TrackierSendS2SRequest("TicketBuy", contestId, revenue);

    public static void TicketReBuyEvent(string contestId, int revenue) =>
        TrackierSendS2SRequest("TicketReBuy", contestId, revenue);

    private static User? Account => FirebaseManager.Manager?.myPlayer;

    /// <summary>
    /// Read anew at each use. A missing section comes back empty rather than null, so IdOf falls
    /// back to the event's own name and the list of testers is empty.
    /// </summary>
    private static IConfigurationSection Settings => App.Current.Get<IConfiguration>().GetSection("Attribution");

    /// <summary>The identifier that the service gave an event; without one, its own name.</summary>
    private static string IdOf(string eventName) => Settings[$"Events:{eventName}"] ?? eventName;

    private static void Track(string eventName, params (string Name, object Value)[] data)
    {
        var testers = Settings.GetSection("TestersEmails").Get<string[]>() ?? [];
        // Letter case is ignored in the comparison. Without an account the address is null, which
        // matches no tester, so the event is recorded.
        if (!testers.Contains(Account?.Email, StringComparer.OrdinalIgnoreCase))
        {
            Record(eventName, data);
        }
    }

    private static void TrackierSendS2SRequest(string eventName, string value, double? revenue = null)
    {
        // Without revenue the parameter is left out altogether instead of being sent as zero.
        Record(eventName, revenue is { } amount ? [("param1", value), ("revenue", amount)] : [("param1", value)]);
        var post = new PostAttribution(App.Current.Devices.DeviceId, IdOf(eventName), value, revenue);
        // Sent in the background with the reply ignored, so the caller neither waits nor learns of
        // a failure. Without a FirebaseManager in the scene nothing is posted, and the local
        // record is all that remains.
        FirebaseManager.Manager?.Spawn(() => EarnClient.Current.Send(post));
    }

    private static void Record(string eventName, (string Name, object Value)[] data) =>
        AnalyticsSink.Write("attribution", IdOf(eventName), data);
}
