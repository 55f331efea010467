/*
 * Runs the account's three conversations with the player as asynchronous sequences built from the
 * same steps. Confirm and Tell turn the buttons of a box into a task, and Busy keeps the loader
 * animation up while a server request runs. Each action therefore reads from top to bottom: ask,
 * send, report. LinkGoogle hands its task to the caller, while logging out and deleting are
 * spawned on this node and return at once.
 */
namespace Velmar.Game;

/// <summary>Linking, logging out and deleting: each asks what it must, and tells how it went.</summary>
/// <param name="linked">Runs when an identity has been linked.</param>
internal sealed class AccountActions(Action linked) : Node
{
    private const string DeletedMessage =
        "Your account will get deleted in next 24 hours, Please restart the game to continue!";

    private const string UnlinkedWarning = "\nWithout a linked account you may not get back to this progress.";

    private static PlayFabManager Backend => PlayFabManager.Manager!;
    private Confirmation_Box Confirmation => App.Find<Confirmation_Box>()!;

    /// <summary>
    /// The game's own message box is used when there is a GameManager, and the menu's otherwise, so
    /// one of the two managers must exist.
    /// </summary>
    private static Message_Panel Message =>
        GameManager.Manager?.uiManager.message_Panel ?? SplashManager.Manager!.message_Panel;

    /// <summary>Completes once the player has read how it went.</summary>
    public async Task LinkGoogle()
    {
        if (Backend.GoogleLinked)
        {
            return;
        }

        var signIn = await this.Await(GoogleManager.Manager.SignIn());
        // The Google session is closed whatever the outcome; the account already returned is all
        // that linking needs.
        GoogleManager.Manager.OnSignOut();
        if (signIn.Value is not { } account)
        {
            // A sign-in that succeeded without giving an account ends without a message; only a
            // failed one is reported.
            await (signIn.Succeeded ? Task.CompletedTask : Tell("Login Failed"));
            return;
        }

        // The first try never forces. Only the reply that the account is already claimed leads to
        // the overwrite question, and only a yes sends the request again with force; other errors
        // go straight to the closing message.
        var link = await Busy("Linking…", Link(account, force: false));
        if (link.Error?.Code == ErrorCode.LinkedAccountAlreadyClaimed)
        {
            if (!await Confirm("Account Overwrite", "Account already exist do you want to overwrite data"))
            {
                return;
            }

            link = await Busy("Linking…", Link(account, force: true));
        }

        if (link.Succeeded)
        {
            // Marks the link and makes the sign-in reward due before the callback runs, so that
            // the callback sees the new state.
            Backend.GoogleLinked = RewardMarker.SignInReward.IsDue = true;
            linked();
        }

        await Tell(link.Succeeded ? "Google Account Successfully Linked" : "Cannot Link This Account");
    }

    public void LogoutClick() => this.Spawn(async () =>
    {
        var warning = Backend is { GoogleLinked: false, FbLinked: false } ? UnlinkedWarning : "";
        // The second operand runs only after a yes, so declining sends nothing. A logout that
        // returns true needs no message here; false means that the player stays logged in.
        if (await Confirm("Logging out", "Are you sure you want to logout" + warning)
            && !await Busy("Saving your game…", Backend.Session.Logout()))
        {
            await Tell("Your game could not be saved, so you are still logged in. Please try again later.");
        }
    });

    public void DeletePlayerClick() => this.Spawn(async () =>
    {
        if (!await Confirm("Account Deletion", "Are you sure you want to delete your account permanently"))
        {
            return;
        }

        var deleted = await Busy("Deleting…", Backend.Session.DeletePlayer());
        await Tell(deleted ? DeletedMessage : "Your account could not be deleted. Please try again later.");
        // Tell has been awaited, so the game quits only after the player has closed the message.
        if (deleted)
        {
            App.Quit();
        }
    });

    private static Task<Reply<bool>> Link(GoogleAccount account, bool force) =>
        ServerConnection.Current.Send(new LinkGoogleAccount(account.AuthCode, force));

    private async Task<T> Busy<T>(string message, Task<T> request)
    {
        LoaderAnimation.loading.StartLoaderAnimation(message);
        var result = await this.Await(request);
        LoaderAnimation.loading.StopLoaderAnimation();
        return result;
    }

    /// <summary>
    /// Completes with true or false, depending on the button chosen. TrySetResult ignores a second
    /// answer instead of throwing.
    /// </summary>
    private Task<bool> Confirm(string heading, string question)
    {
        var answer = new TaskCompletionSource<bool>();
        Confirmation.ShowPanel(heading, question);
        Confirmation.ConfirmMethod = () => answer.TrySetResult(true);
        Confirmation.CancelMethod = () => answer.TrySetResult(false);
        return answer.Task;
    }

    private Task Tell(string message)
    {
        // The caller resumes only after the box has closed itself, so it may open the box again.
        var read = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        Message.OffCanvas();
        Message.ShowPanel(message, BoxType.MessageBox, "Done");
        // Either way of closing the box counts as having read it; with only one handler set, the
        // other way would leave the caller waiting.
        Message.DoneMethod = Message.CancelMethod = () => read.TrySetResult();
        return read.Task;
    }
}
