/*
 * Shows two portraits side by side over a message and a row of buttons, and moves them from one
 * stage of a challenge to the next. ShowOffer comes first and sets up the whole dialog.
 * ShowChallenger or ShowUnreachable then settles the waiting side, ShowBusy locks the choices, and
 * ShowVersus swaps them for the start button. The stages share the same widgets and each changes
 * only what differs from the one before, so their order matters. Nothing here handles a click; the
 * buttons are public for the owner to wire.
 */
namespace Velmar.Game;

/// <summary>The player and the challenger face to face: an offer, and once it is paid a match-up.</summary>
internal sealed class ChallengeLayout : Dialog
{
    private static readonly string Terms =
        "This player stands just above you on the leaderboard. Race their score instead of the computer, "
        + $"and win {JourneyReport.ChallengeGold} Velmar Gold if your journey ends higher.";

    private readonly Picture playerImage = new Picture().Square(Extent.Art);
    private readonly Picture challenegerImage = new Picture().Square(Extent.Art);
    private readonly Label playerNameTxt = new(TextRole.Figure) { Ellipsis = true };
    private readonly Label challengerNameText1 = new(TextRole.Figure) { Ellipsis = true };
    private readonly Pill challengerRankText1 = new("", Palette.Accent, Icons.Ranking) { Anchor = null };
    private readonly Label challengerPortfolioValue = new(TextRole.Figure) { Color = Palette.Accent };
    private readonly Spinner waiting = new();
    private readonly Label message = new Paragraph(TextRole.Body, align: Align.Center);

    /// <summary>
    /// Decline, Accept and Play are declared further down, but property initializers run before a
    /// constructor's body, so they exist when the row takes them.
    /// </summary>
    public ChallengeLayout() : base(width: Extent.DialogWide - Extent.Art, closable: true) =>
        Content = new Column(Space.Large)
        {
            new Row(Space.Medium, Align.Fill)
            {
                Side(playerImage, playerNameTxt, new Pill("YOU", Palette.Teal) { Anchor = null }),
                new Picture(Art.Opponent.Versus).Square(Extent.ArtSmall).Centered(),
                Side(challenegerImage, challengerNameText1, waiting, challengerRankText1, challengerPortfolioValue),
            },
            message,
            new Row(Space.Medium) { Justify = Align.Center, Children = { Decline, Accept, Play } },
        };

    public Button Decline { get; } = new(ButtonRole.Secondary, "Play the computer") { Name = "decline" };

    public Button Accept { get; } =
        new(ButtonRole.Accent, $"Accept for {RivalPrices.Challenge} VG", Icons.Coins) { Name = "accept" };

    public Button Play { get; } = new(ButtonRole.Accent, "Start the race") { Name = "play" };

    /// <summary>The offer, with the challenger's place still empty.</summary>
    public void ShowOffer(string playerName, int character)
    {
        Title = "Take on a challenger?";
        message.Text = Terms;
        playerNameTxt.Text = playerName;
        playerImage.Sprite = CharacterArt.Face(character);
        challengerNameText1.Text = "Finding your rival…";
        challenegerImage.Sprite = Art.Characters.AvatarDefault;
        waiting.Active = true;
        challengerRankText1.Active = false;
        challengerPortfolioValue.Active = false;
        Close.Active = true;
        Decline.Active = true;
        Accept.Active = true;
        Play.Active = false;
        Close.Interactable = true;
        Decline.Interactable = true;
        Accept.Interactable = false;
    }

    /// <summary>
    /// Fills the empty side and is the only step that enables Accept. It leaves the title and the
    /// terms as ShowOffer wrote them.
    /// </summary>
    public void ShowChallenger(string name, int rank, double value, int character)
    {
        challengerNameText1.Text = name;
        challenegerImage.Sprite = CharacterArt.Face(character);
        challengerRankText1.Label.Text = $"Rank- {rank}";
        challengerPortfolioValue.Text = Money.ToKMB(value);
        waiting.Active = false;
        challengerRankText1.Active = true;
        challengerPortfolioValue.Active = true;
        Accept.Interactable = true;
    }

    /// <summary>
    /// Leaves Accept untouched, so after ShowOffer it stays disabled and only Decline and Close
    /// lead on.
    /// </summary>
    public void ShowUnreachable()
    {
        waiting.Active = false;
        challengerNameText1.Text = "Not available";
        message.Text = "Your rival could not be reached. The computer is ready to play you instead.";
    }

    /// <summary>
    /// Locks all three ways out of the offer at once. ShowOffer enables them all again, while
    /// ShowChallenger enables Accept alone.
    /// </summary>
    public void ShowBusy() => Close.Interactable = Decline.Interactable = Accept.Interactable = false;

    public void ShowVersus()
    {
        Title = "The race is on";
        // The target is read back from the label that ShowChallenger filled, so the player sees
        // the same shortened figure twice. ShowChallenger must therefore have run before this.
        message.Text = $"You have five years to finish above {challengerPortfolioValue.Text}.";
        Close.Active = false;
        Decline.Active = false;
        Accept.Active = false;
        Play.Active = true;
    }

    private static Well Side(params Node[] parts) =>
        new Well { new Column(Space.Tiny, Align.Center).With(parts) }.Grow();
}
