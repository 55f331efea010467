/*
 * Gathers name, number, e-mail and an optional invite code, and hands them to
 * PhoneLogin.RegisterUser. The constructor lays out the form and attaches AgreementAcceptedChecker
 * to the register button, so the two checkboxes govern it. OnStart suggests a name and an address,
 * while OnEnabled copies in a number that has already been verified.
 */
namespace Velmar.Game;

/// <summary>The form that opens a contest account.</summary>
internal sealed class SignUpScreen : LoginForm
{
    private const int LongestInviteCode = 20;

    private readonly PhoneLogin login;
    private readonly TextField name = new("Your name") { Name = "name", CharacterLimit = Contact.LongestName };
    private readonly TextField phone = FormField.ForPhone();
    private readonly TextField email = new("you@example.com")
    {
        Name = "email",
        ContentType = ContentType.EmailAddress,
        CharacterLimit = Contact.LongestEmail,
    };

    private readonly TextField invite = new("Invite code") { Name = "invite-code", CharacterLimit = LongestInviteCode };
    private readonly Checkbox hasInvite = new("I have an invite code") { Name = "has-invite" };

    public SignUpScreen(PhoneLogin login)
        : base("Create your account", "We will text you a code to confirm it.", () => login.GoTo(LoginStep.GetStarted))
    {
        this.login = login;
        var links = new SocialMediaLinks();
        var privacyPolicy = new AgreementRow("privacy-policy", "Privacy Policy", links.GoToPrivacyPolicy);
        var userAgreement = new AgreementRow("user-agreement", "User Agreement", links.GoToUserAgreement);
        var register = new Button(ButtonRole.Accent, "Sign Up") { Name = "register", OnClick = Register };
        Add(links);
        // Starts hidden to match the unticked box; from then on ShowInviteInput keeps the two in
        // step.
        invite.Active = false;
        hasInvite.Changed += ShowInviteInput;
        Fields.Children.Add(
        [
            new FormField("Name", name.With(new NameCharacterLimiter())),
            new FormField("Mobile number", phone, "+91"),
            new FormField("E-mail", email),
            new Column(Space.Tiny) { hasInvite, invite },
        ]);
        Actions.Children.Add(
        [
            privacyPolicy,
            userAgreement,
            register.With(new AgreementAcceptedChecker(privacyPolicy.Accepted, userAgreement.Accepted)),
            Link(login, LoginStep.LogIn, "Log in instead"),
        ]);
    }

    protected override void OnStart() => FillEmailandNameData();

    protected override void OnEnabled()
    {
        // Without a verified number the field is left alone, so what was typed before stays.
        if (login.isNumVerified)
        {
            phone.Text = login.numberEntered;
        }
    }

    private void FillEmailandNameData()
    {
        var players = PlayerManager.Manager!;
        // The name must be set before the address, because the fallback address is made from
        // name.Text. An empty Google name counts as missing, just as null does.
        name.Text = players.googleName is { Length: > 0 } known ? known : LeagueBotManager.instance!.GetRandomBotName();
        email.Text = players.googleMailID is { Length: > 0 } address ? address : Contact.EmailFromName(name.Text);
    }

    private void ShowInviteInput(bool shown)
    {
        invite.Active = shown;
        if (shown)
        {
            invite.Focus();
        }
    }

    /// <summary>
    /// The checkbox decides whether a code is sent: unticking only hides the field, so its old text
    /// remains but null is passed. A ticked box with only spaces in the field gives an empty
    /// string, not null.
    /// </summary>
    private void Register() => this.Spawn(() =>
        login.RegisterUser(name.Text, phone.Text, email.Text, hasInvite.IsOn ? invite.Text.Trim() : null));
}
