/*
 * Takes the contest section from its first page through sign-up to the wallet, referral and
 * profile pages, once per theme. It then photographs two separate cases: the location settings,
 * and the section when its server has gone. The private Walk is one unbroken sequence on a single
 * player, so a step finds its controls on the screen the step before left open and can't be moved
 * alone.
 */
namespace Velmar.DevTools;

/// <summary>The way into the contest section and the pages about the account, in both themes.</summary>
internal sealed class EarnAccountTour : ITour
{
    public void Walk(Gallery gallery)
    {
        Walk(gallery, dark: false);
        Walk(gallery, dark: true);

        using var player = Player.Showing(() => [new Backdrop()]);
        player.Do(() => LocationFinder.Manager!.OpenSettings());
        player.Click("Mumbai");
        player.Settle();
        gallery.Shoot("location-settings", player);

        using var offline = Player.AtEarn();
        offline.App.Preferences.SetString(Constants.PreferenceKey.EarnUserID, EarnShortcuts.Phone);
        // The server is disposed after the user ID is stored and before the section opens, so the
        // page has a known user but nothing to answer it.
        offline.OwnServer.Dispose();
        offline.OpenEarn();
        gallery.Shoot("earn-unreachable", offline);
    }

    private static void Walk(Gallery gallery, bool dark)
    {
        using var player = Player.AtEarn();
        player.Do(() => DarkModeManager.Manager!.ToggleDarkMode(dark));
        Shoot("get-started");
        Shoot("log-in", "log-in");
        player.Type("phone", EarnShortcuts.Phone);
        player.Click("send-otp");
        // Types just two characters of the code, so the picture shows a half-filled entry.
        // EnterTextedCode goes on from there.
        player.Type("otp", player.TextedCode()[..2]);
        Shoot("code");
        player.EnterTextedCode();
        Shoot("no-account");
        player.Click("ok");
        player.FillSignUp("Asha Verma", EarnShortcuts.Phone);
        Shoot("sign-up", "has-invite");
        player.Click("has-invite");
        player.Click("register");
        player.CollectBonus();
        player.Credit(rupees: 1250, winnings: 480);

        Shoot("wallet", "tab-wallet");
        Shoot("refer", "refer");
        Shoot("refer-how", "how-to");
        player.Click("close");
        Shoot("refer-redeem", "enter-code");
        player.Click("close");
        player.Click("back");
        Shoot("profile", "tab-profile");
        Shoot("info", "info");
        player.Do(player.Gateway.Tester.ShowInviteCreator);
        Shoot("code-creator");

        // Clicks the optional control first, then waits until the notification panel has closed,
        // so no notice covers the page. Shoot("wallet", "tab-wallet") in the dark theme saves
        // "earn-wallet-dark".
        void Shoot(string name, string? control = null)
        {
            if (control is not null)
            {
                player.Click(control);
            }

            player.Settle();
            player.WaitUntil(() => !NotificationWithImage_Panel.Panel!.IsOpen);
            gallery.Shoot($"earn-{name}-{(dark ? "dark" : "light")}", player);
        }
    }
}
