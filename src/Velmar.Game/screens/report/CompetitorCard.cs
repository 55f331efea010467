/*
 * Shows one contestant's side of the final report, with FeedbackPanel supplying the values for
 * both the player and the rival. Show fills the name, face, total and assets, while Detail,
 * ProfileImage and IsWinner are set separately by the caller. The caller sets ProfileImage after
 * Show, because Show writes the character's face to the same avatar.
 */
namespace Velmar.Game;

/// <summary>One side of the report: who it is, the final total, and the best and worst asset.</summary>
internal sealed class CompetitorCard : Well
{
    private readonly AvatarPicture avatar = new(Extent.Control);
    private readonly Label name = new(TextRole.Body) { Ellipsis = true };
    private readonly Label best = new(TextRole.Small) { Color = Palette.Text, Weight = 1, Ellipsis = true };
    private readonly Label worst = new(TextRole.Small) { Color = Palette.Text, Weight = 1, Ellipsis = true };
    private readonly Picture crown =
        new(Art.Market.Crown) { Width = Extent.ControlSmall, Height = Extent.ControlSmall };

    public CompetitorCard(Ink color)
    {
        Total.Color = color;
        Add(new Column(Space.Tiny)
        {
            Justify = Align.Center,
            Children =
            {
                new Row(Space.Small) { avatar, new Column { name, Total }.Grow(), crown },
                Detail,
                new Divider(),
                Asset("Best", Icons.CaretUp, Palette.Rise, best),
                Asset("Worst", Icons.CaretDown, Palette.Fall, worst),
            },
        });
    }

    public TextAnimationView Total { get; } = new(TextRole.Figure);
    public Label Detail { get; } = new(TextRole.Caption);

    /// <summary>A profile picture as Base64 text, which takes the place of the character's face.</summary>
    public string ProfileImage
    {
        set => avatar.Encoded = value;
    }

    public bool IsWinner
    {
        // Sets crown and edge for both values, so a card that won an earlier report loses its
        // marks when it is filled again. A draw passes false to both cards.
        set
        {
            crown.Active = value;
            Edge = value ? Palette.Gold : Palette.Hairline;
        }
    }

    /// <summary>
    /// Leaves Detail and the winner's marks as they were. A missing asset name, null or empty,
    /// reads "none".
    /// </summary>
    public void Show(string who, Sprite picture, double total, string? bestAsset, string? worstAsset)
    {
        (name.Text, avatar.Sprite) = (who, picture);
        best.Text = OrNone(bestAsset);
        worst.Text = OrNone(worstAsset);
        Total.ShowValue(total, animate: true);

        static string OrNone(string? asset) => string.IsNullOrEmpty(asset) ? "none" : asset;
    }

    /// <summary>
    /// Places the caller's own label in the row, so Show can change its text later without
    /// rebuilding the row.
    /// </summary>
    private static Row Asset(string caption, Sprite icon, Ink color, Label value) => new(Space.Tiny)
    {
        new Icon(icon, Extent.IconSmall) { Tint = color },
        new Label(TextRole.Small, caption) { Width = Extent.Control },
        value,
    };
}
