/*
 * Holds the screens of the login together and keeps one of them active. The constructor maps the
 * steps to their screens and calls Show, which OnEnabled also hooks to StepChanged. Starting and
 * Unreachable share the waiting screen, where the status view tells loading from failure.
 */
namespace Velmar.Game;

/// <summary>The portrait canvas of the contest section. It shows the screen of the login's present step.</summary>
internal sealed class EarnFrame : Screen
{
    private readonly PhoneLogin login;
    private readonly Dictionary<LoginStep, Widget> screens;
    private readonly StatusView status = new();

    public EarnFrame(PhoneLogin login, Widget signedIn)
    {
        this.login = login;
        var waiting = new Widget { HubButton().At(Engine.Anchor.TopLeft, Space.Medium), status };
        screens = new()
        {
            [LoginStep.Starting] = waiting,
            [LoginStep.GetStarted] = new GetStartedScreen(login),
            [LoginStep.SignUp] = new SignUpScreen(login),
            [LoginStep.LogIn] = new PhoneLoginScreen(login),
            [LoginStep.EnterCode] = new OtpScreen(login),
            [LoginStep.SignedIn] = signedIn,
        };
        Add(new Box { Fill = Palette.Backdrop, Children = { new NewSafeArea().With([.. screens.Values]) } });
        Add(new Layer(Layers.Backdrop) { FillsWindow = true, Children = { PhoneShadow() } });
        Show();
    }

    /// <summary>The way out of the section.</summary>
    public static IconButton HubButton() => new(Icons.House, size: Extent.ControlSmall + Space.Tiny)
    {
        Name = "home",
        AnswersBack = true,
        OnClick = () => FirebaseManager.Manager!.GoBackHome(),
    };

    protected override void OnEnabled() => Listen(login.StepChanged, Show);

    private static Box PhoneShadow() => new()
    {
        Fill = Palette.Night.Faded(0.45f),
        Children =
        {
            new Box
            {
                // Wider than the portrait canvas by one line in all, so with the centred anchor
                // half a line stands out on either side.
                Fill = Palette.Quiet.Faded(0.4f),
                Shadow = Palette.Night,
                ShadowBlur = Space.Vast,
                Width = Viewport.PortraitSize.X + Extent.Line,
                Anchor = new Anchor(Align.Center, Align.Fill),
            },
        },
    };

    private void Show()
    {
        // Unreachable has no entry of its own, so the lookup falls back to the waiting screen,
        // whose status then gets CheckIfUserExists as its action.
        var shown = screens.GetValueOrDefault(login.Step) ?? screens[LoginStep.Starting];
        // Has to be read before ShowOnly makes the screen active. A step change that stays on the
        // same screen, such as Starting to Unreachable, is then no arrival and does not fade.
        var arriving = !shown.Active;
        screens.Values.ShowOnly(shown);
        if (login.Step == LoginStep.Unreachable)
        {
            status.ShowError(
                Art.Mascot.Worried,
                "Contests are out of reach",
                "Check your connection and try again.",
                () => this.Spawn(login.CheckIfUserExists));
        }
        else
        {
            status.ShowLoading("Opening the contests…");
        }

        if (arriving && IsLive)
        {
            shown.Alpha = 0;
            shown.FadeTo(1, Motion.Panel);
        }
    }
}
