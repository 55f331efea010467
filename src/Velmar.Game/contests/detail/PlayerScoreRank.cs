namespace Velmar.Game;

/// <summary>A line of a contest's ranking.</summary>
internal sealed class PlayerScoreRank : Box
{
    private readonly Picture crown = new() { Height = Extent.ControlSmall };
    private readonly Label Rank = new(TextRole.Strong) { TextAlign = Align.Center };
    private readonly Label playerName = new(TextRole.Body) { Ellipsis = true, Weight = 1, Shrinks = true };
    private readonly Label PortfolioValue = new(TextRole.Strong);
    private readonly Pill myplayer = new("You", Palette.Text);

    public PlayerScoreRank()
    {
        Height = Extent.Control;
        Radius = Corner.Small;
        Padding = new Insets(Left: Space.Small, Right: Space.Medium);
        Add(new Row(Space.Small)
        {
            new Widget { crown.Centered(), Rank }.Sized(Extent.ControlSmall + Space.Tiny),
            new Row(Space.Small) { playerName, myplayer }.Grow(),
            PortfolioValue,
        });
        ThisIsMyPlayer(false);
    }

    /// <param name="score">A stored score is whole; a game that is still being counted may have paise.</param>
    /// <param name="rank">Counted from 1; 0 for someone who has no score yet.</param>
    public void FillData(string name, double score, int rank)
    {
        playerName.Text = name;
        PortfolioValue.Text = Money.Grouped(score);
        Rank.Text = rank > 0 ? $"{rank}" : "N/A";
        crown.Sprite = ContestLook.Medal(rank);
        crown.Active = crown.Sprite is not null;
        Rank.Active = crown.Sprite is null;
    }

    public void ThisIsMyPlayer(bool mine) => (myplayer.Active, Fill, Edge) = mine
        ? (true, Palette.Card.Mix(Palette.Action, 0.16f), Palette.Action)
        : (false, Palette.Card, Palette.Hairline);
}
