namespace Velmar.Game;

/// <summary>What the steps of the phone login share: a way back, a heading, fields, and the next action.</summary>
internal abstract class LoginForm : Column
{
    protected LoginForm(string title, string lead, Action goBack) : base(Space.Medium)
    {
        Padding = Space.Medium;
        var back = IconButton.Back();
        back.Clicked += goBack;
        Subtitle.Text = lead;
        Children.Add(
        [
            back.At(Engine.Anchor.Left),
            new Column { new Label(TextRole.Title, title), Subtitle },
            Fields.Grow(),
            Actions,
        ]);
    }

    protected Paragraph Subtitle { get; } = new(TextRole.Quiet);

    protected Column Fields { get; } = new(Space.Medium);

    protected Column Actions { get; } = new(Space.Tiny);

    /// <summary>A button that leads to the sign-up or the login form.</summary>
    public static Button Link(PhoneLogin login, LoginStep form, string text, ButtonRole role = ButtonRole.Quiet) =>
        new(role, text) { Name = form == LoginStep.SignUp ? "sign-up" : "log-in", OnClick = () => login.GoTo(form) };
}
