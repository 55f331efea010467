namespace Velmar.Game;

/// <summary>One row of the standings: a rank, a face, a name and the total that the row is ranked by.</summary>
internal sealed class PortfolioListView : Box
{
    public PortfolioListView()
    {
        Radius = Corner.Small;
        EdgeWidth = Extent.Line - 1;
        Padding = Insets.Symmetric(Space.Small, Space.Tiny);
        IsLocalPlayer = false;
        Add(new Row(Space.Small)
        {
            rankText,
            avatar,
            playerName.Grow(),
            new Row(Space.Hair) { trend, portfoliovalueText },
        });
    }

    public Label rankText { get; } = new(TextRole.Strong) { Width = Space.Large, TextAlign = Align.Center };
    public Label playerName { get; } = new(TextRole.Body) { Ellipsis = true };
    public TextAnimationView portfoliovalueText { get; } = new(TextRole.Strong);

    public AvatarPicture avatar { get; } = new(Extent.ControlSmall + Space.Hair);

    private Icon trend { get; } = new(null, Space.Medium) { Active = false };

    /// <summary>What the row is ranked on: the holdings against the computer, else cash and holdings.</summary>
    public double portfolioValue { get; private set; }

    /// <summary>The player's own row stands out from the others.</summary>
    public bool IsLocalPlayer
    {
        get;
        set
        {
            field = value;
            Fill = value ? Palette.Raised : Ink.None;
            (Edge, rankText.Color) = value ? (Palette.Gold, Palette.Gold) : (Ink.None, Palette.Quiet);
        }
    }

    /// <summary>
    /// Marks the total with the way that the last move took it, which its colour alone would not say. Without a
    /// move, the total is plain.
    /// </summary>
    public void ShowTrend(float? change)
    {
        trend.Active = change is not null;
        if (change is { } moved)
        {
            trend.Sprite = moved >= 0 ? Icons.CaretUp : Icons.CaretDown;
            trend.Tint = Trend.Fill(moved);
        }
        else
        {
            portfoliovalueText.Color = Palette.Text;
        }
    }

    public void ShowTotal(double total, bool animate = true)
    {
        portfolioValue = total;
        portfoliovalueText.ShowValue(total, animate);
    }
}
