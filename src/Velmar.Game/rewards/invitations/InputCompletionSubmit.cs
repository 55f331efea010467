/*
 * Takes a referral code, sends it to a server function and shows the answer below the field. The
 * button and the field's own submit both lead to referralCodeSubmit, which locks the button while
 * it waits. A success refreshes the gold balance and shows a toast; anything else is turned into
 * one of the refusal texts.
 */
namespace Velmar.Game;

/// <summary>The field for a friend's code, and the server's answer to it.</summary>
internal sealed class InputCompletionSubmit : Column
{
    public const string Rewarded = "Velmar Gold Rewarded for successful Referral!";

    private const string invalid = "Entered Referral Code Not Found in Database!";
    private const string own = "Personal Referral Code Not Allowed!";
    private const string alreadyReferred = "Already referred the entered Player!";
    /// <summary>
    /// Stands for a reason that the switch below does not list, so a new server reason needs its
    /// own case there to get a clearer text.
    /// </summary>
    private const string error = "ERROR! Contact Support if you see this message.";
    private const string exhausted = "You can only be referred by one player!";
    private const string success = "Successful referral performed for entered Player ID!";
    private const string Unanswered = "The code could not be checked. Please try again.";
    private const int LongestCode = 64;

    private readonly TextField inputField = new("Friend's code") { Name = "friend-code", CharacterLimit = LongestCode };
    private readonly Button submitButton = new(ButtonRole.Primary, "Submit") { Name = "submit-code" };
    private readonly TypedMessage outputTextField = new() { Name = "code-answer" };

    public InputCompletionSubmit() : base(Space.Small)
    {
        Add(new Label(TextRole.Strong, "Invited by a friend?"));
        Add(new Label(TextRole.Small, $"Enter their code, once, for {InvitationLadder.WelcomeGold} VG."));
        Add(new Row(Space.Small) { inputField.Grow(), submitButton });
        Add(outputTextField);
        submitButton.Clicked += () => this.Spawn(referralCodeSubmit);
        // Submitting from the keyboard presses the button instead of calling the method, so there
        // is one route to the request.
        inputField.Submitted += _ => submitButton.Press();
    }

    private async Task referralCodeSubmit()
    {
        // The text is read before the field is emptied. The field is cleared whatever the answer,
        // so a refused code has to be typed again.
        var code = new InvitationCode(inputField.Text);
        inputField.Text = "";
        submitButton.Interactable = false;
        var outcome = await this.Await(
            PlayFabManager.Manager!.CallFunction<InvitationOutcome>(InvitationFunctions.EnterCode, code));
        submitButton.Interactable = true;
        // The pattern also fails on a null outcome, so a call that brought no answer goes on to
        // the refusals below.
        if (outcome is { success: true })
        {
            // The server paid the gold together with counting the invitation.
            PlayFabManager.Manager!.GetCurrencyStats();
            outputTextField.ShowMessage(success, Palette.Rise);
            Toast.Show(Rewarded, ToastIcons.VGImage);
            return;
        }

        // Null covers both a missing outcome and an outcome without a reason, and both ask the
        // player to try again. For example, OWN gives the text about a personal code.
        var refusal = outcome?.reason switch
        {
            null => Unanswered,
            InvitationReasons.OWN => own,
            InvitationReasons.INVALID => invalid,
            InvitationReasons.ALREADYREF => alreadyReferred,
            InvitationReasons.EXHAUSTED => exhausted,
            _ => error,
        };
        outputTextField.ShowMessage(refusal, Palette.FallText.Top);
    }
}
