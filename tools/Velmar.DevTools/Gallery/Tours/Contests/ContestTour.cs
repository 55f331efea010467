/*
 * Walks players through the contest section and photographs the screens on the way. ContestTour is
 * one long journey run once per palette, in which each step depends on the state the earlier ones
 * left: signed up, credited, joined, paid. Its local Shoot clicks, waits for the screen to come to
 * rest and hands it to the gallery. ContestGameTour covers what needs other starting points: a
 * contest's game and result, and a player with the store setting on.
 */
namespace Velmar.DevTools;

/// <summary>The contest section from its welcome to a prize, in one of its two palettes.</summary>
internal abstract class ContestTour(bool dark) : ITour
{
    public void Walk(Gallery gallery)
    {
        using var player = Player.AtEarn();
        // The palette is set before the first picture, so the whole journey is drawn in it.
        player.Do(() => DarkModeManager.Manager!.ToggleDarkMode(dark));
        player.Click("sign-up");
        player.FillSignUp("Asha Verma", EarnShortcuts.Phone);
        player.Click("register");
        player.EnterTextedCode();
        Shoot("welcome");
        player.Click("collect-bonus");
        player.Credit(rupees: 500);
        Shoot("room");
        Shoot("sort", "sort-filter");
        Shoot("filter", "by-kind");
        Shoot("room-practice", "show-PracticeMatch");
        Shoot("all", "see-all");
        player.Click("back");
        Shoot("mine-empty", "tab-my-contests");

        player.OpenContest(ContestShortcuts.PracticeContest);
        Shoot("detail-practice");
        player.Click("join");
        Shoot("leaderboard", "leaderboard-tab");
        player.Click("back");

        player.OpenContest(ContestShortcuts.PaidContest);
        Shoot("detail");
        player.Do(player.Gateway.Contest_Info_Panel._matchEntryData.JoinThisMatch);
        Shoot("ticket-needed");
        Shoot("tiers", "buy-ticket");
        player.Click("ticket-silver");
        Shoot("coupons", "coupons");
        Shoot("pay", "apply-bonus");
        Shoot("detail-joined", "pay");
        player.Click("back");
        Shoot("mine", "tab-my-contests");
        Shoot("share", "share");
        player.Click("close");

        // The contests joined above are still running; moving the clock two hours on lets the next
        // picture show the completed list.
        player.Clock.Advance(TimeSpan.FromHours(2));
        Shoot("mine-completed", "completed");
        Shoot("inbox", "inbox");
        // The server goes down only now, because the steps above need it. What follows shows the
        // section without a connection.
        player.OwnServer.Dispose();
        player.Click("back");
        Shoot("offline", "joined");

        player.App.Scenes.Load(SceneNames.ContestPrototype);
        Shoot("prototype");

        // Clicks the control, if one is given, then shoots. The palette in the name keeps the
        // light and dark tours apart, since the gallery reports a repeated name as a fault.
        void Shoot(string name, string? control = null)
        {
            if (control is not null)
            {
                player.Click(control);
            }

            player.Settle();
            // A notification or text message banner still open would cover part of the picture.
            player.WaitUntil(() => !NotificationWithImage_Panel.Panel!.IsOpen && SmsBanner.Current?.IsOpen != true);
            player.WaitUntil(() => player.Widgets.OfType<PageSwiper>().All(IsAtRest));
            gallery.Shoot($"contest-{name}-{(dark ? "dark" : "light")}", player);
        }
    }

    /// <summary>
    /// More than two active pages are taken to mean that a swipe is still under way.
    /// </summary>
    private static bool IsAtRest(PageSwiper swiper) => swiper.Children.Count(child => child.Active) <= 2;
}

/// <summary>
/// Discovery skips abstract classes and creates tours without arguments, so each palette needs a
/// concrete class with a parameterless constructor.
/// </summary>
internal sealed class LightContestTour() : ContestTour(dark: false);

internal sealed class DarkContestTour() : ContestTour(dark: true);

/// <summary>A contest's game with its result, the store-safe section, and the tester panel.</summary>
internal sealed class ContestGameTour : ITour
{
    public void Walk(Gallery gallery)
    {
        using var player = Player.InEarn();
        player.JoinContest(ContestShortcuts.PracticeContest);
        player.StartContestGame();
        player.Do(player.Game.uiManager.traderWelcome_Panel.OffCanvas);
        gallery.Shoot("contest-game", player);
        player.EndContestGame(total: 131_250);
        player.Wait(3);
        gallery.Shoot("contest-result", player);

        // The setting is given when the player is created, so this part needs a second player
        // instead of reusing the first.
        using var safe = Player.AtHub(new() { Settings = { ["PLAYSTORE"] = "true" } });
        safe.Hold("tester-spot", seconds: 3.5);
        safe.Click("tester-tool");
        safe.Settle();
        gallery.Shoot("tester-panel", safe);
        safe.Click("tester-off");
        safe.OpenEarn();
        safe.Click("collect-bonus");
        safe.Settle();
        gallery.Shoot("contest-store-safe", safe);
    }
}
