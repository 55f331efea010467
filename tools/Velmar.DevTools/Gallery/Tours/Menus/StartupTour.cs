/*
 * Takes a fresh player from the name prompt through the hub to the menu and its settings, then
 * links an account, logs out and ends at the login screen. Waiting for a named scene marks each
 * change of scene, and the clicks after it rely on that scene being there.
 */
namespace Velmar.DevTools;

/// <summary>A first run: the name, the hub, the menu and the settings, then out and in again with Google.</summary>
internal sealed class StartupTour : ITour
{
    public void Walk(Gallery gallery)
    {
        using var player = new Player();
        player.SkipIntroductions();
        player.WaitUntil(() => player.CanClick("name"));
        player.Type("name", "Mo");
        Shoot("name");
        player.GiveName("Wilhelmina Wawa");
        Shoot("loading");
        player.WaitForScene(SceneNames.Welcome2);
        Shoot("hub");
        player.Click("play");
        player.Wait(Motion.Slow);
        // Goes to the gallery directly, because the local Shoot would settle first and could let
        // the loading pass before the picture.
        gallery.Shoot("hub-loading", player);
        player.WaitForScene(SceneNames.Splash);
        player.Settle();
        player.Do(player.Find<DailyRewardManager>().OffCanvas);
        player.Click("cancel");
        Shoot("menu");
        Shoot("modes", "single-player");
        player.Click("close");
        Shoot("settings", "settings");
        Shoot("settings-sound", "sound-page");
        player.Click("back");
        Shoot("settings-account", "account-page");
        player.Click("link-google");
        player.Click("use-account");
        player.Click("done");
        player.Click("logout");
        player.Click("done");
        player.WaitForScene(SceneNames.Welcome);
        Shoot("login");
        Shoot("google-accounts", "google");

        // The click comes before settling, so Shoot("modes", "single-player") pictures the screen
        // that the click opens.
        void Shoot(string name, string? afterClicking = null)
        {
            if (afterClicking is not null)
            {
                player.Click(afterClicking);
            }

            player.Settle();
            gallery.Shoot(name, player);
        }
    }
}
