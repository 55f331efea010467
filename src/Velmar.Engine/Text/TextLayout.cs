using Topten.RichTextKit;

namespace Velmar.Engine;

/// <summary>A text shaped and broken into lines once, and kept as glyphs that can be drawn in any colour.</summary>
public sealed class TextLayout
{
    private const float LineSpacing = 1.36f;
    private const float SpriteSide = 1.02f;

    /// <summary>How far above the baseline the middle of a capital letter lies, as a share of the font size.</summary>
    private const float CapMiddle = 0.35f;

    /// <summary>A letter about as wide as it is tall, which keeps the room for a sprite.</summary>
    private const string SpriteStandIn = "W";

    // The shaper keeps one native font per typeface for the whole process.
    private static readonly Lock Shaper = new();

    private readonly List<Run> runs = [];
    private readonly float fontSize;

    /// <param name="maxWidth">Where lines break; infinity keeps each paragraph on one line.</param>
    public TextLayout(
        IEnumerable<TextSpan> spans,
        TextStyle style,
        float maxWidth = float.PositiveInfinity,
        Align align = Align.Start)
    {
        fontSize = style.Size;
        var typography = App.Current.Get<Typography>();
        lock (Shaper)
        {
            var block =
                new TextBlock { FontMapper = typography, MaxWidth = float.IsFinite(maxWidth) ? maxWidth : null };
            foreach (var span in spans)
            {
                block.AddText(span.Sprite is null ? span.Text : SpriteStandIn, new SpanStyle(span, style, typography));
            }

            var width = block.Lines.Select(line => line.Width).DefaultIfEmpty().Max();
            Size = new Vector2(MathF.Ceiling(width), MathF.Ceiling(Math.Max(1, block.Lines.Count) * LineHeight));
            for (var index = 0; index < block.Lines.Count; index++)
            {
                var line = block.Lines[index];
                var indent = (Size.X - line.Width) * align switch { Align.Start => 0, Align.End => 1, _ => 0.5f };
                var baseline = ((index + 0.5f) * LineHeight) + (CapMiddle * fontSize);
                runs.AddRange(line.Runs.Where(run => run.Glyphs.Length > 0 && !EndsParagraph(run))
                    .Select(run => new Run(run, indent, baseline)));
            }

            block.Clear();
        }
    }

    public TextLayout(string text, TextStyle style) : this([new TextSpan(text)], style) { }

    public Vector2 Size { get; }

    /// <summary>Whether some character has no picture in any font.</summary>
    public bool HasMissingGlyphs => runs.Exists(run => run.HasMissingGlyphs);

    public IEnumerable<Sprite> Sprites => runs.Select(run => run.Style.Sprite).OfType<Sprite>();

    public float LineHeight => fontSize * LineSpacing;

    /// <summary>In a single line, how far from the left the character with this code-point index begins.</summary>
    public float OffsetOf(int index) => PlaceOf(index).X;

    /// <summary>Where the character with this code-point index begins, at the top of its line.</summary>
    public Vector2 PlaceOf(int index) =>
        runs.Find(run => index >= run.Start && index < run.End) is { } run
            ? new(run.Offsets[index - run.Start], TopOf(run))
            : runs is [.., var last] && index > 0 ? new(last.Right, TopOf(last)) : Vector2.Zero;

    /// <summary>Draws the text with its top left corner at a point.</summary>
    /// <param name="reveal">How many characters to draw, from the first.</param>
    public void Draw(Painter painter, Vector2 corner, Brush color, int reveal = int.MaxValue)
    {
        var canvas = painter.Canvas;
        canvas.Save();
        canvas.Translate(corner.X, corner.Y);
        foreach (var run in runs)
        {
            if (run.Start >= reveal)
            {
                break;
            }

            if (run.End > reveal)
            {
                canvas.ClipRect(new SKRect(-fontSize, -fontSize, run.Offsets[reveal - run.Start], Size.Y + fontSize));
            }

            DrawRun(painter, run, run.Style.Ink is { } ink ? ink : color);
        }

        canvas.Restore();
    }

    /// <summary>Draws a single line along the top of a circle, centred on its highest point.</summary>
    public void DrawOnCircle(Painter painter, Vector2 center, float radius, Brush color)
    {
        foreach (var run in runs)
        {
            foreach (var (glyph, left, width) in run.SingleGlyphs)
            {
                painter.Canvas.Save();
                painter.Canvas.Translate(center.X, center.Y);
                painter.Canvas.RotateRadians((left + (width / 2) - (Size.X / 2)) / radius);
                painter.Canvas.DrawText(glyph, -width / 2, -radius, painter.Fill(run.Style.Ink ?? color.Top));
                painter.Canvas.Restore();
            }
        }
    }

    private static bool EndsParagraph(FontRun run) => run.CodePoints.Contains('\n');

    private float TopOf(Run run) => MathF.Floor(run.Baseline / LineHeight) * LineHeight;

    private void DrawRun(Painter painter, Run run, Brush color)
    {
        var middle = new Vector2((run.Offsets[0] + run.Right) / 2, run.Baseline - (CapMiddle * fontSize));
        if (run.Style.Sprite is not { } sprite)
        {
            painter.Canvas.DrawText(run.Blob, 0, 0, painter.Fill(color, Geometry.Around(middle, fontSize / 2)));
            return;
        }

        for (var i = 0; i < run.Offsets.Length; i++)
        {
            var center = middle with { X = run.Offsets[i] + ((run.Right - run.Offsets[0]) / run.Offsets.Length / 2) };
            var tint = sprite.IsIcon ? color : SKColors.White;
            painter.Sprite(sprite, Geometry.Around(center, fontSize * SpriteSide / 2), tint);
        }
    }

    private sealed class SpanStyle : Style
    {
        public SpanStyle(TextSpan span, TextStyle style, Typography typography)
        {
            FontSize = style.Size;
            FontWeight = (int)(style.Bold || span.Bold ? SKFontStyleWeight.Bold : SKFontStyleWeight.Medium);
            Ink = span.Color is null ? null : typography.ColorNamed(span.Color);
            Sprite = span.Sprite is null ? null : typography.SpriteNamed(span.Sprite);
        }

        public Ink? Ink { get; }
        public Sprite? Sprite { get; }
    }

    /// <summary>Glyphs of one typeface and look on one line.</summary>
    private sealed class Run
    {
        private readonly SKTypeface typeface;
        private readonly ushort[] glyphs;
        private readonly SKPoint[] positions;

        public Run(FontRun run, float indent, float baseline)
        {
            var top = run.Line.YCoord + run.Line.BaseLine;
            Style = (SpanStyle)run.Style;
            typeface = run.Typeface;
            Baseline = baseline;
            Start = run.Start;
            End = run.End;
            Right = indent + run.XCoord + run.Width;
            glyphs = run.Glyphs.ToArray();
            positions =
                [.. run.GlyphPositions.Select(point => new SKPoint(indent + point.X, baseline + point.Y - top))];
            Offsets =
            [
                .. Enumerable.Range(Start, End - Start).Select(index => indent + run.GetXCoordOfCodePointIndex(index)),
            ];
            HasMissingGlyphs = glyphs.Contains((ushort)0);
        }

        public SpanStyle Style { get; }
        public int Start { get; }
        public int End { get; }
        public float Right { get; }
        public float Baseline { get; }
        public float[] Offsets { get; }
        public bool HasMissingGlyphs { get; }
        public SKTextBlob Blob => field ??= Build(glyphs, positions);

        public (SKTextBlob Glyph, float Left, float Width)[] SingleGlyphs => field ??=
        [
            .. glyphs.Select((glyph, i) => (
                Build([glyph], [SKPoint.Empty]),
                positions[i].X,
                (i + 1 < glyphs.Length ? positions[i + 1].X : Right) - positions[i].X)),
        ];

        private SKTextBlob Build(ushort[] ids, SKPoint[] places)
        {
            using var font = new SKFont(typeface, Style.FontSize) { Subpixel = true, Hinting = SKFontHinting.None };
            using var builder = new SKTextBlobBuilder();
            builder.AddPositionedRun(ids, font, places);
            return builder.Build()!;
        }
    }
}
