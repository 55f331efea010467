/*
 * Loads the player's support requests at each opening and shows them as RequestData cards. A
 * StatusView shares the page with the list and covers loading, an empty list and a failed load.
 */
namespace Velmar.Game;

/// <summary>The support requests that the player has sent, oldest first.</summary>
internal sealed class MyRequestController : EarnPage
{
    private const int MostRequests = 1010;

    private readonly ScrollList container = Scrolling();
    private readonly StatusView noRequestFound = new();

    public MyRequestController() : base("My requests") => Content = new Widget { container, noRequestFound };

    protected override void OnOpened() => this.Spawn(async () =>
    {
        // Old rows go first, so they do not stand beside the loading sign.
        container.Items.Replace([]);
        noRequestFound.ShowLoading();
        var requests = await FirebaseManager.Manager!.Support.GetReportData();
        container.Items.Replace([.. requests.Take(MostRequests).Select(request => new RequestData(request))]);
        container.ScrollToTop();
        if (requests.Count > 0)
        {
            noRequestFound.Hide();
        }
        else if (ServerConnection.Current.IsReachable)
        {
            noRequestFound.ShowEmpty(
                Art.States.Support, "No requests", "What you send to support will be listed here.");
        }
        else
        {
            noRequestFound.ShowError(Art.States.Offline, "Your requests did not load", "", OnOpened);
        }
    });
}
