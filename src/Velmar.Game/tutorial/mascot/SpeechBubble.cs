/*
 * Shows one cue at a time: the mascot, its words and whatever the Footer holds. Show puts the same
 * Mascot and card into either the row or the column, fills them from the cue, then activates the
 * bubble and lets the mascot pop up. Draw depends on that choice, since above.Active tells it
 * which edge of the card the tail belongs to.
 */
using SkiaSharp;

namespace Velmar.Game;

/// <summary>The mascot and what it says.</summary>
internal sealed class SpeechBubble : Widget
{
    /// <summary>The mascot's usual height, which sets the disc behind it.</summary>
    public const float MascotHeight = 264;
    private const float SmallestPop = 0.9f;
    private const float Tail = 18;

    private readonly Row beside = new(Space.Large + Space.Tiny);
    private readonly Column above = new(Space.Medium);
    private readonly Label heading = new(TextRole.Figure) { Color = Palette.Accent };
    private readonly Picture illustration = new Picture().Square(Extent.ArtSmall + Space.Large);
    private readonly Card card;

    public SpeechBubble()
    {
        card = new Card(0) { Fill = Palette.RaisedFill, Edge = Palette.Gold, EdgeWidth = Extent.Line - 1 };
        var words = new Row(Space.Medium) { new Column(Space.Hair) { heading, Message }.Grow(), illustration };
        card.With(Tap, new Column(Space.Medium) { words, Footer }.Padded(Insets.Symmetric(Space.Large, Space.Medium)));
        Children.Add([beside.With(Mascot, card), above]);
        Cached = true;
    }

    public Picture Mascot { get; } = new() { Height = MascotHeight };

    public Paragraph Message { get; } = new(TextRole.Body) { Name = "mascot-message", Rich = true };

    /// <summary>The place of figures and buttons, under the words. It takes no room until it is made active.</summary>
    public Column Footer { get; } = new(Space.Medium) { Active = false };

    /// <summary>Answers a click on the words.</summary>
    public Backstop Tap { get; } = new() { Name = "speech-bubble" };

    public void Show(Cue cue)
    {
        var upright = cue.Place.Upright;
        Anchor = cue.Place.Anchor;
        Margin = cue.Place.Margin;
        Width = cue.Place.Width;
        (upright ? above : (Widget)beside).With(Mascot, card.Grow(upright ? 0 : 1));
        above.Active = upright;
        beside.Active = !upright;
        heading.Text = cue.Heading;
        // A cue with an empty heading hides the label, and one without an illustration hides the
        // picture.
        heading.Active = cue.Heading.Length > 0;
        illustration.Sprite = cue.Illustration;
        illustration.Active = cue.Illustration is not null;
        Message.Text = cue.Words;
        Mascot.Sprite = cue.Pose;
        Mascot.Height = cue.Place.MascotHeight;
        Active = true;
        // Setting the scale back to 0.9 lets the pop play again for every cue, even though the
        // last one ended at 1.
        Mascot.Scale = new Vector2(SmallestPop);
        Mascot.ScaleTo(1, Motion.Slow, Ease.OutBack);
    }

    /// <summary>Draws a disc that sets the mascot off from the city, and the bubble's tail.</summary>
    protected override void Draw(Painter painter)
    {
        var middle = Mascot.Position + (Mascot.Size / 2);
        // The radius follows the mascot's present height: at 264 it is 132 less Space.Tiny.
        var disc = Geometry.Around(middle, (Mascot.Size.Y / 2) - Space.Tiny);
        painter.Shadow(disc, Corner.Full, Space.Medium, Palette.Shadow);
        painter.Box(disc, Corner.Full, Palette.CardFill);
        painter.Outline(disc, Corner.Full, Palette.Gold, Extent.Line - 1);

        // With the mascot above, the tail sits on the card's top edge under the mascot's middle;
        // beside it, on the card's left edge level with that middle.
        var tip = above.Active ? card.Position with { X = middle.X } : card.Position with { Y = middle.Y };
        painter.Canvas.Save();
        painter.Canvas.Translate(tip.X, tip.Y);
        painter.Canvas.RotateDegrees(45);
        // Turned by 45 degrees about the tip, the square of half-width 18 reaches about 25 units
        // each way.
        painter.Box(new SKRect(-Tail, -Tail, Tail, Tail), Space.Hair, Palette.Gold);
        painter.Canvas.Restore();
    }
}
