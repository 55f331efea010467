namespace Velmar.Engine;

/// <summary>
/// A text. It is plain unless <see cref="Rich"/> is set, so what a player typed is never read as tags, and it shrinks
/// to fit its room before it is cut off.
/// </summary>
public class Label(TextStyle style, string text = "") : Widget
{
    private const float FarthestShrink = 0.6f;
    private const float ShrinkStep = 0.05f;

    private TextLayout? unbroken;
    private (float Width, TextLayout Layout)? broken;
    private (Vector2 Room, TextLayout Layout, float Scale)? fitted;

    /// <summary>The text. Setting it shows all of it.</summary>
    public string Text
    {
        get;
        set
        {
            SetText(ref field, value ?? "");
            Revealed = null;
        }
    } = text;

    public TextStyle Style
    {
        get;
        set
        {
            if ((field.Size, field.Bold) != (value.Size, value.Bold))
            {
                SetText(ref field, value);
            }

            SetLook(ref field, value);
        }
    } = style;

    public Brush Color { get => Style.Color; set => Style = Style with { Color = value }; }
    public bool Bold { get => Style.Bold; set => Style = Style with { Bold = value }; }

    /// <summary>Whether the text is <see cref="Markup"/>.</summary>
    public bool Rich { get; set => SetText(ref field, value); }

    /// <summary>Whether the text breaks into lines at the label's width.</summary>
    public bool Wrap { get; set => SetText(ref field, value); }

    /// <summary>Whether a line that is too long even when shrunk ends in an ellipsis. It suits names.</summary>
    public bool Ellipsis { get; set => SetText(ref field, value); }

    public Align TextAlign { get; set => SetText(ref field, value); }

    /// <summary>The scale below which the text shrinks no further, and is cut off or ends in an ellipsis.</summary>
    public float SmallestScale { get; set => SetText(ref field, value); } = FarthestShrink;

    /// <summary>Where the text sits in a label that is taller than it.</summary>
    public Align VerticalAlign { get; set => SetLook(ref field, value); } = Align.Center;

    /// <summary>
    /// How many characters are shown, or null for all. The rest keep their room, so typing moves nothing.
    /// </summary>
    public int? Revealed { get; set => SetLook(ref field, value); }

    /// <summary>The text without its tags.</summary>
    public string PlainText => Rich ? Markup.Plain(Text) : Text;

    /// <summary>What can be read at this moment.</summary>
    public string ShownText =>
        Revealed is { } count ? string.Concat(PlainText.EnumerateRunes().Take(count)) : PlainText;

    /// <summary>Whether part of the text is lost although it has shrunk as far as it may.</summary>
    public bool IsCutOff => TextArea.Width > Inner.Width + 1 || TextArea.Height > Inner.Height + (Style.Size / 2);

    /// <summary>The text as it is drawn.</summary>
    public TextLayout Glyphs => Fit().Layout;

    /// <summary>How far the text has shrunk to fit its room: 1 when it has not.</summary>
    public float TextScale => Fit().Scale;

    /// <summary>The box around the text itself, in canvas coordinates.</summary>
    public SKRect TextBounds => ToCanvas.Map(TextArea);

    private SKRect Inner => Padding.Shrink(Area);
    private TextLayout Unbroken => unbroken ??= Shape(float.PositiveInfinity);

    private SKRect TextArea
    {
        get
        {
            var (layout, scale) = Fit();
            var (size, inner) = (layout.Size * scale, Inner);
            return SKRect.Create(
                inner.Left + Lead(TextAlign, Math.Max(0, inner.Width - size.X)),
                inner.Top + Lead(VerticalAlign, inner.Height - size.Y),
                size.X,
                size.Y);
        }
    }

    protected override Vector2 MeasureContent(Vector2 room) => BrokenAt(room.X).Size;

    protected internal override void Draw(Painter painter)
    {
        if (Text.Length == 0)
        {
            return;
        }

        var (layout, scale) = Fit();
        var area = TextArea;
        painter.Canvas.Save();
        if (IsCutOff)
        {
            painter.Canvas.ClipRect(Area);
        }

        painter.Canvas.Translate(area.Left, area.Top);
        painter.Canvas.Scale(scale);
        layout.Draw(painter, Vector2.Zero, Color, Revealed ?? int.MaxValue);
        painter.Canvas.Restore();
    }

    private TextLayout Shape(float width) =>
        new(Rich ? Markup.Parse(Text) : [new TextSpan(Text)], Style, width, TextAlign);

    private TextLayout BrokenAt(float width)
    {
        if (!Wrap || Unbroken.Size.X <= width)
        {
            return Unbroken;
        }

        // Lines broken at one width stay the same at any smaller width that still holds the longest of them.
        if (broken is not { } last || width > last.Width || width < last.Layout.Size.X)
        {
            broken = (width, Shape(Math.Max(width, Style.Size)));
        }

        return broken.Value.Layout;
    }

    private (TextLayout Layout, float Scale) Fit()
    {
        var room = new Vector2(Inner.Width, Inner.Height);
        if (fitted?.Room != room)
        {
            var (layout, scale) = Wrap ? FitParagraph(room) : FitLine(room.X);
            fitted = (room, layout, scale);
        }

        return (fitted.Value.Layout, fitted.Value.Scale);
    }

    private (TextLayout, float) FitParagraph(Vector2 room)
    {
        var scale = 1f;
        while (BrokenAt(room.X / scale).Size.Y * scale > room.Y + 1 && scale - ShrinkStep >= SmallestScale)
        {
            scale -= ShrinkStep;
        }

        return (BrokenAt(room.X / scale), scale);
    }

    private (TextLayout, float) FitLine(float width)
    {
        var scale = Math.Clamp(width / Math.Max(1, Unbroken.Size.X), SmallestScale, 1);
        if (!Ellipsis || Unbroken.Size.X * scale <= width + 1)
        {
            return (Unbroken, scale);
        }

        var limit = (width / scale) - Style.Size;
        var kept = PlainText.EnumerateRunes().TakeWhile((_, index) => Unbroken.OffsetOf(index + 1) <= limit);
        return (new TextLayout(string.Concat(kept) + "…", Style), scale);
    }

    private void SetText<T>(ref T slot, T value)
    {
        if (SetLayout(ref slot, value))
        {
            unbroken = null;
            broken = null;
            fitted = null;
        }
    }
}
