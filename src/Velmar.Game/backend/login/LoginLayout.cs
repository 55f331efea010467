namespace Velmar.Game;

/// <summary>The logo and the cast beside a card that greets the player and holds the buttons or the bar.</summary>
internal sealed class LoginLayout : Row
{
    private const float CardWidth = 720;
    private const float CastHeight = 400;

    private readonly Label message = new Paragraph(TextRole.Body, align: Align.Center) { Color = Palette.Accent };
    private readonly LoadingBar bar = new("Opening the market…");
    private readonly Button[] buttons;

    public LoginLayout() : base(Space.Vast * 2)
    {
        Anchor = Engine.Anchor.Center;
        buttons = [Play, Retry, Google, Guest];
        var cast = new Row(0, Align.End)
        {
            Figure(Art.Characters.Figure0),
            Figure(Art.Characters.Figure1),
            new Picture(Art.Mascot.Wave) { Height = CastHeight },
            Figure(Art.Characters.Figure2),
            Figure(Art.Characters.Figure3),
        };
        Add(new Column(Space.Huge, Align.Center) { new Picture(Art.Brand.Logo) { Width = Extent.DialogNarrow }, cast });
        Add(new Card(Space.Huge)
        {
            Width = CardWidth,
            Radius = Corner.Large,
            Children =
            {
                new Column(Space.Medium)
                {
                    Greeting,
                    new Paragraph(TextRole.Quiet, "Roll the die, ride the market and grow your fortune.", Align.Center),
                    message,
                    bar,
                    Play,
                    Retry,
                    Google,
                    Guest,
                },
            },
        });
    }

    public Label Greeting { get; } = new(TextRole.Title) { TextAlign = Align.Center };
    public Button Play { get; } = new(ButtonRole.Accent, "Play", Icons.Play) { Name = "login" };
    public Button Retry { get; } = new(ButtonRole.Accent, "Try again", Icons.ArrowClockwise) { Name = "retry" };
    public Button Google { get; } = new(ButtonRole.Primary, "Sign in with Google", Icons.SignIn) { Name = "google" };
    public Button Guest { get; } = new(ButtonRole.Secondary, "Play as a guest", Icons.User) { Name = "guest" };

    public float Progress { get => bar.Value; set => bar.Value = value; }

    /// <summary>Shows just these buttons, under a message if there is one.</summary>
    public void Offer(Button[] offered, string text = "")
    {
        Array.ForEach(buttons, button => button.Active = offered.Contains(button));
        (message.Text, message.Active, bar.Active) = (text, text.Length > 0, false);
    }

    public void ShowLoading()
    {
        Offer([]);
        bar.Active = true;
    }

    private static Picture Figure(Sprite art) => new(art) { Height = Extent.ArtLarge, Width = Extent.ArtSmall + Space.Medium };
}
