/*
 * Keeps one closed card in the toast layer and opens it when Receive finds a message for a number.
 * The text is fetched first; without one the banner stays as it was. A shown message closes
 * through the dismiss button or a timer, both by way of Hide.
 */
namespace Velmar.Game;

/// <summary>Shows the text messages that the sandbox's SMS gateway took, in place of the player's phone.</summary>
internal sealed class SmsBanner : Layer
{
    private const float SecondsShown = 30;

    private readonly Paragraph message = new(TextRole.Body) { Name = "sms-text" };
    private readonly Label heading = new Paragraph(TextRole.Caption);
    private readonly Card card;
    private Job? timer;

    public SmsBanner() : base(Layers.Toast)
    {
        IsOpen = false;
        FillsWindow = true;
        var dismiss = new IconButton(Icons.X, ButtonRole.Quiet, Extent.ControlSmall) { Name = "dismiss-sms" };
        dismiss.Clicked += Hide;
        Add(card = new Card
        {
            Anchor = Engine.Anchor.TopRight,
            Margin = Space.Medium,
            Width = Viewport.PortraitSize.X - (2 * Space.Medium),
            Children =
            {
                new Row(Space.Medium, Align.Start)
                {
                    new IconBadge(Icons.ChatCircleDots, Palette.Green, Extent.ControlSmall),
                    new Column(Space.Hair) { heading, message }.Grow(),
                    dismiss,
                },
            },
        });
    }

    /// <summary>
    /// Looked up at each use, and null when the app holds no such banner, so callers must check.
    /// </summary>
    public static SmsBanner? Current => App.Current.Find<SmsBanner>();

    /// <summary>Shows the message that has just been sent to a number. A real gateway leaves nothing to show.</summary>
    public void Receive(string phone) => this.Spawn(async () =>
    {
        var latest = new SandboxClient(App).ReadText($"sms/inbox?number={Uri.EscapeDataString(phone)}");
        if (await this.Await(latest) is { } text)
        {
            heading.Text = $"Sandbox SMS to {phone} · no real money moves";
            message.Text = text;
            IsOpen = true;
            // The card is displaced first and then moved to zero, its anchored place, which makes
            // it slide in.
            card.Offset = new Vector2(0, -Extent.Art);
            card.MoveTo(Vector2.Zero, Motion.Slow, Ease.Out);
            // The previous timer has to stop, or it would close the newer message early: with
            // messages at 0 and 20 seconds, the second would vanish at 30, after only 10 seconds.
            timer?.Stop();
            timer = After(SecondsShown, Hide);
        }
    });

    public void Hide() => IsOpen = false;
}
