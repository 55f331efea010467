/*
 * Draws a promotional clip from a frame number alone. Show works out the city's zoom, the one
 * active slide, and that slide's fade and sideways shift afresh on each call, so frames need no
 * particular order. The slides array sets both the running order and, through FrameCount, the
 * length.
 */
namespace Velmar.Game;

/// <summary>A short film about the game: a few slides that glide through the night city.</summary>
internal sealed class HouseClip : VideoClip
{
    private const int SlideFrames = 2 * App.StepsPerSecond;
    private const float GlideShare = 0.16f;
    private const float LastZoom = 1.15f;
    private const float ArtWidth = 560;

    private readonly Picture city = new(Art.Brand.Skyline) { Cover = true };

    private readonly Widget[] slides =
    [
        Slide(Art.Hub.Play, "Roll the die", "Every tile moves the market."),
        Slide(Art.Hub.Learn, "Learn as you play", "Shares, bonds and funds, with nothing at stake."),
        Slide(Art.Hub.Online, "Bring your friends", "Up to six investors on one board."),
        new Picture(Art.Brand.Logo) { Width = Extent.DialogNarrow, Anchor = Engine.Anchor.Center },
    ];

    public HouseClip() => Children.Add([city, .. slides]);

    /// <summary>
    /// Four slides of two seconds give eight seconds of steps; adding a slide lengthens the clip
    /// and slows the zoom.
    /// </summary>
    public override int FrameCount => slides.Length * SlideFrames;

    public override void Show(int frame)
    {
        city.Scale = new Vector2(float.Lerp(1, LastZoom, (float)frame / FrameCount));
        // The cap keeps the last slide up when frame equals FrameCount, where the division alone
        // would give index 4.
        var current = Math.Min(frame / SlideFrames, slides.Length - 1);
        for (var i = 0; i < slides.Length; i++)
        {
            slides[i].Active = i == current;
        }

        var progress = ((float)frame / SlideFrames) - current;
        // Progress runs from 0 to 1 within a slide, and the glides fill its first and last 16%. At
        // 0.08 the entry is half done before easing, at 0.5 both factors have their full input.
        // The first slide skips its entry and the last its exit.
        var arrived = current == 0 ? 1 : Ease.Out(Math.Min(1, progress / GlideShare));
        var staying = current == slides.Length - 1 ? 1 : Ease.Out(Math.Min(1, (1 - progress) / GlideShare));
        slides[current].Alpha = arrived * staying;
        slides[current].Offset = new Vector2((staying - arrived) * Extent.ArtSmall, 0);
    }

    private static Row Slide(Sprite art, string headline, string line) => new(Space.Large)
    {
        Padding = Space.Huge,
        Children =
        {
            new Picture(art) { Width = ArtWidth },
            new Column(Space.Small)
            {
                new Paragraph(TextRole.Display, headline) { Color = Palette.Gold },
                new Paragraph(TextRole.Figure, line) { Color = Palette.White },
            }.Grow(),
        },
    };
}
