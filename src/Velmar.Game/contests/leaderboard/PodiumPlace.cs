namespace Velmar.Game;

/// <summary>One step of the podium, and the player who stands on it, or a faint place that is still to be won.</summary>
internal sealed class PodiumPlace : PlayerRankView
{
    private const float HighestStep = 300;
    private const float StepDrop = 72;

    // A long name ends in an ellipsis while it can still be read; the list beside the podium shows it whole.
    private const float NameShrink = 0.8f;
    private const float OpenPlaceAlpha = 0.35f;

    private readonly Column winner;
    private readonly Picture crown;

    public PodiumPlace(int place) : base(place, Extent.ArtSmall)
    {
        portfolioValueText.Color = Medal;
        nameTxt.SmallestScale = NameShrink;
        crown = new Picture(Art.Market.Crown) { Active = place == 0 };
        winner = new Column(Space.Tiny, Align.Center)
        {
            crown.Square(Extent.Control),
            new Box { Fill = Medal, Radius = Corner.Full, Padding = Space.Hair }.With(profilePic),
            nameTxt,
            portfolioValueText,
        };
        var number = new Label(TextRole.Display, $"{place + 1}") { Color = Palette.Night };
        var step = new Box
        {
            Height = HighestStep - (place * StepDrop),
            Radius = Corner.Small,
            Fill = new Brush(Medal.Lighter(0.2f), Medal.Darker(0.25f)),
        };
        Add(new Column(Space.Small) { winner, step.With(number.Centered()) });
    }

    protected override void Show(LeaderboardEntry? player, bool isOwn)
    {
        winner.Alpha = player is null ? OpenPlaceAlpha : 1;
        crown.Active = player is not null && Index == 0;
        if (player is null)
        {
            nameTxt.Text = "Open";
            portfolioValueText.Text = "–";
        }
    }
}
