namespace Velmar.Game;

/// <summary>
/// Asks the server for the identity checks. It holds the service's keys, and alone marks a check as passed.
/// </summary>
internal sealed class DeepvueVerficationAPI_Manager : Node
{
    public static DeepvueVerficationAPI_Manager? Manager => App.Current.Find<DeepvueVerficationAPI_Manager>();

    public bool IsAuthorized { get; private set; }

    private static FirebaseManager Gateway => FirebaseManager.Manager!;

    public async Task<bool> Authorize() =>
        IsAuthorized = IsAuthorized || (await Gateway.Send(new AuthorizeIdentityChecks())).Value;

    /// <summary>Sends the last request of a check. If it passes, says so and closes its step.</summary>
    /// <returns>Null when the server refused the request, which the player has then been told.</returns>
    public async Task<IdentityVerdict?> Verify(
        IEarnRequest<Outcome<IdentityVerdict>> request, string success, Panel step)
    {
        var verdict = (await Gateway.Command(request)).Value?.Result;
        if (verdict == IdentityVerdict.Verified)
        {
            Toast.Show(success);
            step.OffPanel();
        }

        return verdict;
    }

    protected override void OnStart()
    {
        if (!Constants.Bools.Playstore)
        {
            this.Spawn(Authorize);
        }
    }
}
