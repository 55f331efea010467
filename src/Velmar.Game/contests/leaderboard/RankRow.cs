/*
 * Arranges the labels and picture it inherits into one line, with a bar that shortens down the
 * ranking. Bind in the base class sets the texts, then calls Show for what depends on the place
 * and its owner.
 */
namespace Velmar.Game;

/// <summary>A line of a ranking. The player's own has a golden edge.</summary>
internal sealed class RankRow : PlayerRankView
{
    private readonly ProgressBar bar = new() { Width = Extent.ArtSmall + Space.Large, Fill = Palette.ActionFill };
    private readonly Pill highlightBar = new("YOU", Palette.Accent);

    public RankRow(int place) : base(place, Extent.ControlSmall)
    {
        Radius = Corner.Small;
        Fill = Palette.Raised.Faded(0.6f);
        Padding = Insets.Symmetric(Space.Medium, Space.Tiny);
        portfolioValueText.TextAlign = Align.End;
        portfolioValueText.Width = Extent.ArtSmall + Space.Large;
        nameTxt.Shrinks = true;
        Add(new Row(Space.Small)
        {
            new Label(TextRole.Strong, $"{place + 1}.") { Color = Medal, Width = Extent.IconLarge },
            profilePic,
            new Row(Space.Small) { nameTxt.Grow(), highlightBar }.Grow(),
            bar,
            portfolioValueText,
        });
    }

    protected override void Show(LeaderboardEntry? player, bool isOwn)
    {
        Active = player is not null;
        highlightBar.Active = isOwn;
        Edge = isOwn ? Palette.Gold : Palette.Hairline;
        // Position 0 fills the bar and position 9 leaves a tenth of it. Without the cast, the
        // integer division would give 0 for positions 0 to 9.
        bar.Value = 1 - ((player?.Position ?? 0) / (float)RankingPage.Places);
    }
}
