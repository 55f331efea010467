/*
 * Builds the widgets of the login screen and switches which of them show; it handles no clicks
 * itself. Login_Panel attaches handlers to the four buttons, sets the greeting and moves the bar
 * through Progress. The card has two states: Offer shows the chosen buttons with an optional
 * message and hides the bar, while ShowLoading shows the bar without buttons or message. The
 * widgets are all added in the constructor, so a change of state only turns them on or off.
 */
namespace Velmar.Game;

/// <summary>The logo and the cast beside a card that greets the player and holds the buttons or the bar.</summary>
internal sealed class LoginLayout : Row
{
    private const float CardWidth = 660;
    private const float MascotSize = 300;
    private const float FigureSize = 160;

    private readonly Label message = new Paragraph(TextRole.Body, align: Align.Center) { Color = Palette.Accent };
    private readonly LoadingBar bar = new("Opening the market…");
    private readonly Button[] buttons;

    public LoginLayout() : base(Extent.Control)
    {
        Anchor = Engine.Anchor.Center;
        // Offer switches just the buttons in this array. A new button must be added here as well
        // as to the card, or it would stay visible in both states.
        buttons = [Play, Retry, Google, Guest];
        var cast = new Row(Space.Tiny, Align.End)
        {
            OnTile(Art.Characters.Figure0, Palette.RiseFill),
            OnTile(Art.Characters.Figure1, Palette.FallFill),
            OnTile(Art.Mascot.Wave, Palette.AccentFill, MascotSize),
            OnTile(Art.Characters.Figure2, Palette.RiseFill),
            OnTile(Art.Characters.Figure3, Palette.RiseFill),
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
                    new Paragraph(TextRole.Quiet, "Roll the die. Ride the market.", Align.Center),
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

    /// <summary>
    /// The share loaded, from 0 to 1 as Login_Panel sets it. Hiding the bar does not reset it.
    /// </summary>
    public float Progress { get => bar.Value; set => bar.Value = value; }

    /// <summary>Shows just these buttons, under a message if there is one.</summary>
    public void Offer(Button[] offered, string text = "")
    {
        // Offering only Google turns it on and turns Play, Retry and Guest off; an empty array
        // turns all four off.
        Array.ForEach(buttons, button => button.Active = offered.Contains(button));
        message.Text = text;
        message.Active = text.Length > 0;
        bar.Active = false;
    }

    public void ShowLoading()
    {
        // Offer turns the bar off, so it has to run before the bar is turned on.
        Offer([]);
        bar.Active = true;
    }

    /// <summary>One of the cast, standing on a tile of the board.</summary>
    private static Widget OnTile(Sprite art, Brush fill, float width = FigureSize) => new()
    {
        new Box { Fill = fill, Radius = Corner.Tiny, Height = Extent.ControlSmall }.At(Engine.Anchor.BottomEdge),
        new Picture(art) { Width = width, Margin = new Insets(Bottom: Space.Large) },
    };
}
