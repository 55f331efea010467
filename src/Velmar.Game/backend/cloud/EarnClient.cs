namespace Velmar.Game;

/// <summary>Sends the contest section's requests with its token, from any scene, and keeps the server's time.</summary>
internal sealed class EarnClient
{
    private const string TokenKey = "EarnToken";

    private readonly App app = App.Current;
    private Task lastInTurn = Task.CompletedTask;
    private TimeSpan serverAhead;
    private string? practiceToken;

    public static EarnClient Current => App.Current.Shared<EarnClient>();

    /// <summary>The server's present moment in the device's zone, by which contests start and end.</summary>
    public DateTime Now => Local(app.Clock.GetUtcNow() + serverAhead);

    private ProtectedStorage Storage => new(app.Data);

    private string Token => practiceToken ?? Storage.Unprotect(app.Preferences.GetString(TokenKey));

    /// <summary>Keeps a verified number's token for later runs. It is useless without the player's login.</summary>
    public void Keep(string? token) => app.Preferences.SetString(TokenKey, token is null ? "" : Storage.Protect(token));

    public void UseForThisRun(string? token) => practiceToken = token;

    /// <summary>Sends a request. The contests in its answer have their times in the device's zone.</summary>
    public Task<Reply<T>> Send<T>(IEarnRequest<T> request)
    {
        if (typeof(T) != typeof(AccountStatement) && !typeof(T).IsAssignableTo(typeof(IOutcome)))
        {
            return app.Track(SendNow(request));
        }

        // Answers that carry the account are asked for one by one, so that an older never replaces a newer.
        var sent = app.Track(SendAfter(lastInTurn, request));
        lastInTurn = sent;
        return sent;
    }

    private async Task<Reply<T>> SendAfter<T>(Task earlier, IEarnRequest<T> request)
    {
        await earlier;
        var reply = await SendNow(request);

        // The command may have been carried out and only its answer lost. The server knows it again by its id.
        return reply.Error?.Code == ErrorCode.Unreachable ? await SendNow(request) : reply;
    }

    private async Task<Reply<T>> SendNow<T>(IEarnRequest<T> request)
    {
        var reply = await app.Get<ServerConnection>().Send(request, (EarnHeaders.Token, Token));
        if (reply.Value is ContestListing listing)
        {
            serverAhead = listing.ServerTime - app.Clock.GetUtcNow();
            foreach (var contest in listing.Contests)
            {
                contest.StartTime = Local(contest.StartTime);
                contest.EndTime = Local(contest.EndTime);
                contest.ContestEndedCheck(Now);
            }
        }

        return reply;
    }

    private DateTime Local(DateTimeOffset moment) => TimeZoneInfo.ConvertTime(moment, app.Clock.LocalTimeZone).DateTime;

    private string Local(string utcText) => ContestTime.TryParse(utcText, out var utc)
        ? ContestTime.Format(Local(new DateTimeOffset(utc, TimeSpan.Zero)))
        : utcText;
}
