/*
 * Lays a column of words at the left over a covering picture, and supplies the white text styles
 * that go with it. ContestCardLayout passes no art at first and sets the sprite through Picture
 * once the kind is known.
 */
namespace Velmar.Game;

/// <summary>A wide picture with white words on its free left side.</summary>
internal sealed class ContestBanner : Widget
{
    /// <summary>
    /// "with" copies the shared role, so the whitening stays out of other texts.
    /// </summary>
    public static readonly TextStyle Small = TextRole.Small with { Color = Palette.White.Faded(0.85f) };
    public static readonly TextStyle Strong = TextRole.Strong with { Color = Palette.White };
    public static readonly TextStyle Figure = TextRole.Figure with { Color = Palette.White };
    public static readonly TextStyle Title = TextRole.Title with { Color = Palette.White };

    private const float WordsWidth = 416;

    public ContestBanner(Sprite? art, float height, params Node[] words)
    {
        Height = height;
        Add(Picture = new Picture(art) { Cover = true, Radius = Corner.Small });
        Add(new Column(0, Align.Start) { Width = WordsWidth }
            .At(Engine.Anchor.Left, new Insets(Left: Space.Medium))
            .With(words));
    }

    public Picture Picture { get; }
}
