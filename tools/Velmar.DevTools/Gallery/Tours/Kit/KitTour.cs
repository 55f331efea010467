/*
 * Opens the parts of the widget kit one after another over a sheet of sample controls and
 * photographs each. The local Shoot pairs an action that opens something with one that closes it,
 * so the next picture starts from a clear sheet. The start screen comes last, on a player of its
 * own.
 */
namespace Velmar.DevTools;

/// <summary>The controls, the boxes, the toast, the spinner and the keyboards.</summary>
internal sealed class KitTour : ITour
{
    public void Walk(Gallery gallery)
    {
        using var player = Player.Showing(() =>
        [
            new Backdrop(),
            new Screen { new KitSampler() },
            new Message_Panel(),
            new Message_Panel2(),
            new Confirmation_Box(),
        ]);
        gallery.Shoot("kit", player);

        // Choosing an option also closes the list, so it serves as the closing step.
        Shoot("kit-dropdown", () => player.Click("mode"), () => player.Click("option-1"));
        Shoot("kit-keyboard", () => player.Click("name"), () => player.Click("key-done"));
        Shoot("kit-numpad", () => player.Click("amount"), () => player.Click("key-done"));
        Shoot(
            "box-message",
            () => player.Find<Message_Panel>().ShowPanel(
                "Your item is successfully purchased.", BoxType.MessageBox, "OK"),
            () => player.Click("done"));
        Shoot(
            "box-confirmation",
            () => player.Find<Confirmation_Box>().ShowPanel(
                "Restart the journey?", "Your portfolio goes back to the start."),
            () => player.Click("cancel"));
        Shoot(
            "box-unlock",
            () =>
                player.Find<Message_Panel2>().ShowPanel("<color=yellow>Bonds</color> unlocked!", asset2Unlocked: true),
            () => player.Click("done"));
        Shoot("box-offline", player.Find<Internet_Panel>().ShowPanel, () => player.Click("done"));
        // The arguments are worked out before ShowPanel runs, so the captured picture shows the
        // sheet without the share box.
        Shoot(
            "box-share",
            () => ShareSheet.Current.ShowPanel(
                "Share", "I beat the market!", "https://velmar.example/", player.App.Viewport.Capture()),
            () => player.Click("close"));
        // The toast has no control to click, so its closing step just lets three seconds pass.
        Shoot(
            "toast",
            () => Toast.Show("Your opponent bought 40 units of Gold.", ToastIcons.botImage),
            () => player.Wait(3));
        Shoot("spinner", () => LoaderAnimation.loading.StartLoaderAnimation("Logging in…"), LoaderAnimationStop);
        // The closing step is empty, so the added manager stays in the scene. Pictures of this
        // player taken after it would be affected, which is why it comes last.
        Shoot("kit-light", () => player.App.Scenes.Add(new DarkModeManager()), () => { });

        using var starting = new Player();
        // A fixed wait rather than Settle, so the start screen is caught at a set moment.
        starting.Wait(Motion.Count);
        gallery.Shoot("start", starting);

        // Settles after opening, so the picture isn't taken mid-animation, and again after
        // closing, so that nothing lingers in the next one.
        void Shoot(string name, Action open, Action close)
        {
            player.Do(open);
            player.Settle();
            gallery.Shoot(name, player);
            player.Do(close);
            player.Settle();
        }

        static void LoaderAnimationStop() => LoaderAnimation.loading.StopLoaderAnimation();
    }
}
