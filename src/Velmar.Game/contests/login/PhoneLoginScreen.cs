/*
 * Collects a mobile number and passes it to PhoneLogin.SendOTPLogin as typed. The back button
 * returns to the first screen, and a link leads to sign-up instead.
 */
namespace Velmar.Game;

/// <summary>Asks a returning player for their number.</summary>
internal sealed class PhoneLoginScreen : LoginForm
{
    private readonly TextField phone = FormField.ForPhone();

    public PhoneLoginScreen(PhoneLogin login)
        : base("Welcome back", "Log in with your mobile number.", () => login.GoTo(LoginStep.GetStarted))
    {
        var send = new Button(ButtonRole.Accent, "Send OTP")
        {
            Name = "send-otp",
            OnClick = () => this.Spawn(() => login.SendOTPLogin(phone.Text)),
        };
        // Pressing the button in code keeps the name of the action and its spawned task in one
        // place.
        phone.Submitted += _ => send.Press();
        Fields.Children.Add(
        [
            new FormField("Mobile number", phone, "+91"),
            new Picture(Art.Mascot.Wave) { Margin = Space.Vast }.Grow(),
        ]);
        Actions.Children.Add(
        [
            send,
            Link(login, LoginStep.SignUp, "Create an account"),
        ]);
    }

    protected override void OnEnabled() => phone.Focus();
}
