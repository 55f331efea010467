/*
 * Forms one row of the ranking in two stages: the constructor arranges the controls and marks the
 * player's own row, then SetPlayerData fills in the figures and colours them by rank. ColorOf also
 * serves PodiumStep, so a change to it alters the podium too.
 */
namespace Velmar.Game;

/// <summary>One line of the final ranking: its rank, its total as a bar beside the winner's, and its prize.</summary>
internal sealed class RankingData : Well
{
    private readonly Label prank = new(TextRole.Strong) { Name = "rank", Width = Space.Medium };
    private readonly Icon crown = new(null);
    private readonly Label pname = new(TextRole.SmallStrong) { Ellipsis = true, Weight = 1 };
    private readonly Label pscore = new(TextRole.SmallStrong);
    private readonly ProgressBar scoreSlider = new() { Height = Space.Tiny };
    private readonly Label pvg = new(TextRole.Strong) { Width = Space.Huge };

    public RankingData(bool isOwn)
    {
        Padding = Insets.Symmetric(Space.Medium, Space.Small);
        // A row of another player keeps the edge that the base class gave it.
        Edge = isOwn ? Palette.Gold : Edge;
        Add(new Row(Space.Small)
        {
            prank,
            crown,
            new Column(Space.Hair) { new Row(Space.Small) { pname, pscore }, scoreSlider }.Grow(),
            new Picture(Art.Brand.Coin) { Margin = new Insets(Left: Space.Small) }.Square(Extent.Icon),
            pvg,
        });
    }

    /// <summary>
    /// Ranks count from 1, so rank 1 takes Medals[0], and ranks beyond the list turn white. A rank
    /// of 0 would index -1 and throw.
    /// </summary>
    public static Ink ColorOf(int rank) => rank <= Palette.Medals.Count ? Palette.Medals[rank - 1] : Palette.White;

    /// <param name="rank">Counted from 1.</param>
    public void SetPlayerData(int rank, string name, double value, float sliderVal, int prize)
    {
        prank.Text = $"{rank}";
        pname.Text = name;
        pscore.Text = Money.N2(value);
        pvg.Text = $"{prize}";
        // This is the same limit as in ColorOf, so the crown goes to exactly the ranks with a
        // medal colour.
        crown.Sprite = rank <= Palette.Medals.Count ? Icons.Crown : Icons.User;
        scoreSlider.Value = sliderVal;
        prank.Color = pname.Color = pscore.Color = pvg.Color = crown.Tint = scoreSlider.Fill = ColorOf(rank);
    }
}
