/*
 * Joins a code field, a verify button and a resend button to one PhoneLogin, which does the
 * verifying and sending. The constructor wires the parts once; OnEnabled then resets them at each
 * showing. LoginPanelLoading swaps the waiting row for the resend button in the same place.
 */
namespace Velmar.Game;

/// <summary>Takes the one-time password, and offers another one after half a minute.</summary>
internal sealed class OtpScreen : LoginForm
{
    private const int CodeLength = 4;

    private readonly PhoneLogin login;
    private readonly CodeField code = new(CodeLength) { Name = "otp" };
    private readonly CountdownButton resend = new();
    private readonly LoginPanelLoading waiting;

    public OtpScreen(PhoneLogin login) : base("Enter the code", "", () => login.GoTo(login.Form))
    {
        this.login = login;
        var verify = new Button(ButtonRole.Accent, "Verify")
        {
            Name = "verify",
            OnClick = () => this.Spawn(() => login.VerifyOTP(code.Text)),
        };
        var onItsWay =
            new Row(Space.Small) { new Spinner(Extent.Icon), new Label(TextRole.Small, "Waiting for the SMS…") };
        waiting = new(onItsWay.Centered(), resend.Centered());
        // Submitting from the keyboard goes through the button, so both ways share one action.
        code.Submitted += _ => verify.Press();
        // CountdownButton subscribed to this click in its own constructor, so one press restarts
        // the countdown and also asks for a new code.
        resend.activeButton.Clicked += () => this.Spawn(Resend);
        Fields.Children.Add(
        [
            new Picture(Art.States.Shield) { Height = Extent.ArtLarge, Margin = Insets.Symmetric(0, Space.Large) },
            code,
            new Widget { onItsWay, resend, waiting }.Sized(height: Extent.Control),
        ]);
        Actions.Add(verify.With(new LoginEnable(code, CodeLength)));
    }

    protected override void OnEnabled()
    {
        Subtitle.Text = "OTP sent to " + login.numberEntered;
        code.Text = "";
        code.Focus();
        resend.StartCountdown();
        waiting.OTPRequest();
    }

    private async Task Resend()
    {
        code.Text = "";
        await login.ReSendOTP();
        code.Focus();
    }
}
