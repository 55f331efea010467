/*
 * Shows one notice at a time on a card that slides into the bottom right corner. Show fills the
 * card, keeps the notice in Notice and starts a timer; the timer, the dismiss button, a click on
 * the card or a caller's Hide closes it again. A click on the card also raises Opened, so whoever
 * listens decides where the notice leads. The decoded images belong to the banner from Show until
 * Hide, which disposes them.
 */
namespace Velmar.Game;

/// <summary>Shows a due notice in a corner of the window for a while.</summary>
internal sealed class NoticeBanner : Layer
{
    private const float SecondsShown = 8;
    private const float CardWidth = 672;

    private readonly Picture icon = new() { Width = Extent.Control, Height = Extent.Control, Radius = Corner.Small };
    private readonly Picture picture = new() { Height = Extent.Art, Radius = Corner.Small, Cover = true };
    private readonly Label title = new(TextRole.Strong) { Ellipsis = true };
    private readonly Paragraph text = new(TextRole.Small);
    private readonly Tile card;
    private Job? timer;

    public NoticeBanner() : base(Layers.Toast)
    {
        IsOpen = false;
        FillsWindow = true;
        var dismiss = new IconButton(Icons.X, ButtonRole.Quiet, Extent.ControlSmall) { Name = "dismiss-notice" };
        var words = new Column(Space.Hair) { title, text };
        Add(card = new Tile
        {
            Name = "notice",
            Anchor = Engine.Anchor.BottomRight,
            Width = CardWidth,
            Margin = Space.Medium,
            Padding = Space.Medium,
            Radius = Corner.Medium,
            Fill = Palette.RaisedFill,
            Floats = true,
            Children =
            {
                new Column(Space.Small) { new Row(Space.Medium, Align.Start) { icon, words.Grow(), dismiss }, picture },
            },
        });
        dismiss.Clicked += Hide;
        card.Clicked += () =>
        {
            // Hide clears Notice, so the pattern first keeps the notice in a local. The banner is
            // already closed when Opened runs, which leaves a handler free to change scenes.
            if (Notice is { } notice)
            {
                Hide();
                Opened?.Invoke(notice);
            }
        };
    }

    public event Action<LocalNotice>? Opened;

    /// <summary>The notice on show, if any.</summary>
    public LocalNotice? Notice { get; private set; }

    public void Show(LocalNotice notice)
    {
        // Hiding first stops the old timer, which would otherwise close the new card early, and
        // disposes the old images before their references are overwritten.
        Hide();
        title.Text = notice.Title.Length > 0 ? notice.Title : "Velmar Quenta";
        text.Text = notice.Text;
        icon.Image = NoticePictures.Read(notice.LargeIcon);
        picture.Image = NoticePictures.Read(notice.Picture);
        // Read gives null both for a notice without an icon and for a file that failed, so either
        // case falls back to the emblem.
        icon.Sprite = icon.Image is null ? Art.Brand.Emblem : null;
        Notice = notice;
        picture.Active = picture.Image is not null;
        IsOpen = true;
        card.Offset = new Vector2(CardWidth, 0);
        card.MoveTo(Vector2.Zero, Motion.Slow);
        timer = After(SecondsShown, Hide);
    }

    public void Hide()
    {
        timer?.Stop();
        icon.Image?.Dispose();
        picture.Image?.Dispose();
        Notice = null;
        IsOpen = false;
        icon.Image = null;
        picture.Image = null;
    }
}
