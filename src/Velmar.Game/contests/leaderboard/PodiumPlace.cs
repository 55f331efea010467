namespace Velmar.Game;

/// <summary>One step of the podium, and the player who stands on it.</summary>
internal sealed class PodiumPlace : PlayerRankView
{
    private const float HighestStep = 300;
    private const float StepDrop = 72;

    private readonly Column winner;

    public PodiumPlace(int place) : base(place, Extent.ArtSmall)
    {
        portfolioValueText.Color = Medal;
        winner = new Column(Space.Tiny, Align.Center)
        {
            new Picture(Art.Market.Crown) { Active = place == 0 }.Square(Extent.Control),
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

    protected override void Show(LeaderboardEntry? player, bool isOwn) => winner.Active = player is not null;
}
