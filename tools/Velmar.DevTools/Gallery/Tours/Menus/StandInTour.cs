/*
 * Pictures notices, the rewarded video, the review and the web view for one player, whose screens
 * are put together for this tour alone. The player plays on the server of a local site, and that
 * same server supplies the page for the web view. The stages follow one another on the same
 * player, so each overlay is dismissed, skipped or closed before the next stage starts, except for
 * the web view at the end.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Velmar.DevTools;

/// <summary>What stands in for a phone's services: notices, the rewarded video, the review and the web view.</summary>
internal sealed class StandInTour : ITour
{
    private const string Page = """
        <h1>Tea for two</h1><h2>₹ 120</h2><p>A page of the sandbox. No real money moves.</p>
        <form method="post"><input name="note" placeholder="A note"><button>Order</button><button>Cancel</button></form>
        """;

    public void Walk(Gallery gallery)
    {
        using var site = new LocalSite(routes => routes.MapGet("/tea", () => Results.Content(Page, "text/html")));
        // Declared after the site, the player is disposed of first, while the server it plays on
        // is still running.
        using var player = Player.Showing(
            () => [new Backdrop(), new RateUs_Panel(), new Message_Panel(), new WebViewSheet()], site.ForPlayer);
        player.LogInQuietly();

        var notices = player.Find<NotificationManager>();
        player.Do(() => notices.SendNotification("Daily Reward", "Collect Your Daily reward", 0));
        ShootNotice("notice");
        player.Do(() => notices.ShowExpandableNotification(
            "Contest result", "You finished among the best. Your prize is waiting!", "winContest", "winContest01", 0));
        ShootNotice("notice-big-picture");

        player.Do(() => AdManager.manager!.ShowAd(() => { }));
        Shoot("rewarded-video");
        player.Wait(2);
        player.Click("pause-video");
        Shoot("rewarded-video-paused");
        player.Click("skip-ad");

        player.Do(player.Find<RateUs_Panel>().ShowPanel);
        Shoot("rate-us");
        player.Click("rate-us");
        player.Click("stars-4");
        Shoot("review");
        player.Click("close-review");
        player.Click("done");

        player.Wait(5);
        // The phone is turned upright before the page loads and isn't turned back, so both web
        // view pictures are in portrait.
        player.Do(() => player.App.Viewport.Orientation = Orientation.Portrait);
        player.Do(() => player.Find<WebViewSheet>().LoadURL(site.AddressOf("/tea")));
        Shoot("web-view");
        // The tour maps only /tea, so this address has no page and brings up the failure picture.
        // It loads into the sheet that is already open.
        player.Do(() => player.Find<WebViewSheet>().LoadURL(site.AddressOf("/missing")));
        Shoot("web-view-failed");

        // Both notices go by the control name "notice". Dismissing the first one keeps the wait
        // for the second from being met too early.
        void ShootNotice(string name)
        {
            player.WaitUntil(() => player.CanClick("notice"));
            Shoot(name);
            player.Click("dismiss-notice");
        }

        void Shoot(string name)
        {
            player.Settle();
            gallery.Shoot(name, player);
        }
    }
}
