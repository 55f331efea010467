/*
 * Takes a friend's code, typed or pasted, and redeems it through the Codes service of
 * FirebaseManager. The button and the field's submit event both start CheckUser, which turns away
 * an empty field and the player's own code before it asks the server. The outcome is shown in the
 * status line. ShowPanel resets the sheet each time it opens.
 */
namespace Velmar.Game;

/// <summary>Where a player redeems a friend's invite code.</summary>
internal sealed class ReferralEarnSubmit : BottomSheet
{
    private const int LongestInput = 20;

    private readonly TextField referralInput = new("Invite code") { Name = "referral-code" };
    private readonly Button submitButton = new(ButtonRole.Accent, "Redeem") { Name = "redeem" };
    private readonly Paragraph warningText = new(TextRole.Small) { Name = "referral-status" };

    public ReferralEarnSubmit() : base("Redeem a code")
    {
        referralInput.CharacterLimit = LongestInput;
        submitButton.Clicked += () => this.Spawn(CheckUser);
        referralInput.Submitted += _ => this.Spawn(CheckUser);
        var paste = new IconButton(Icons.ClipboardText, size: Extent.ControlSmall + Space.Tiny)
        {
            Name = "paste",
            OnClick = PasteClipboardContent,
        };
        var entry = new Row(Space.Small) { referralInput.Grow(), paste };
        Content = new Column(Space.Medium) { entry, warningText, submitButton };
    }

    public static ReferralEarnSubmit? instance => App.Current.Find<ReferralEarnSubmit>();

    public override void ShowPanel()
    {
        base.ShowPanel();
        ClearInviteCodeInput();
        UpdateUI("Enter a valid invite code.", Palette.Quiet);
        // A successful redemption switched the button off, so it has to be brought back for the
        // next opening.
        submitButton.Active = true;
        referralInput.Focus();
    }

    public void UpdateUI(string message, Ink color) => (warningText.Text, warningText.Color) = (message, color);

    public void ClearInviteCodeInput() => referralInput.Text = "";

    /// <summary>
    /// Trims before cutting to the limit, because leading spaces would otherwise use up some of the
    /// 20 characters.
    /// </summary>
    private void PasteClipboardContent() =>
        referralInput.Text = string.Concat(App.Devices.Clipboard.Text.Trim().Take(LongestInput));

    private async Task CheckUser()
    {
        var codes = FirebaseManager.Manager!.Codes;
        var code = referralInput.Text;
        if (code.Length == 0)
        {
            UpdateUI("Invite code is empty.", Palette.Fall);
        }
        else if ((code == codes.UniqueCodeToSave ? Redemption.OwnCode : await codes.ReferCheck(code)) is { } outcome)
        {
            // Reached only with an outcome. If ReferCheck returns null, the message and the button
            // stay as they were.
            UpdateUI(EarnMessages.For(outcome), outcome == Redemption.Redeemed ? Palette.Rise : Palette.Fall);
            submitButton.Active = outcome != Redemption.Redeemed;
        }
    }
}
