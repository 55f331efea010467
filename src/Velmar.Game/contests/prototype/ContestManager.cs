/*
 * Shows a list of built-in contests under three tabs, with a filter and a sort order on the first.
 * Every change of tab, filter or order, and each accepted press on a card, ends in Display, which
 * clears the rows and builds them again from incomingRequests. The only state that lasts is the
 * joined and completed flags on those requests and the selected indexes of the controls. Cards are
 * therefore never updated in place: change a request, then call Display.
 */
namespace Velmar.Game;

/// <summary>
/// A prototype of the contest list, on built-in contests and without a server. Only "--open" leads to it. A card's
/// button joins its contest, and then completes it.
/// </summary>
internal sealed class ContestManager : Screen
{
    /// <summary>
    /// The order matters twice: it is the order of the sections on the first tab, and it must match
    /// the entries after "All" in the kinds dropdown, which picks a group by position.
    /// </summary>
    private static readonly (MatchType Kind, string Header)[] Groups =
    [
        (MatchType.Dovevuzaror, "Mega Contests"),
        (MatchType.Quick_Gainer_Challenge, "Most Played"),
        (MatchType.PracticeMatch, "Practice Contests"),
    ];

    /// <summary>
    /// Belongs to the instance, so each new scene starts with nothing joined or completed.
    /// </summary>
    private readonly MatchRequest[] incomingRequests =
    [
        new(717, MatchType.Dovevuzaror, "25h 30m", "₹10000", "₹1,00,000", "₹5000", "50/100"),
        new(210, MatchType.Dovevuzaror, "1h 30m", "₹20300", "₹1,00,000", "₹5000", "50/100"),
        new(413, MatchType.Dovevuzaror, "30m", "₹3000", "₹1,00,000", "₹5000", "50/100"),
        new(512, MatchType.Quick_Gainer_Challenge, "7h 30m", "₹32000", "₹1,00,000", "₹5000", "50/100"),
        new(7, MatchType.Quick_Gainer_Challenge, "30m", "₹37500", "₹1,00,000", "₹5000", "20/100"),
        new(90, MatchType.PracticeMatch, "12h 30m", "JOIN", "5", "2", "7/100"),
        new(69, MatchType.PracticeMatch, "2h 30m", "JOIN", "100", "1000", "1/100"),
    ];

    private readonly Column rows = new(Space.Medium);
    private readonly StatusView AlertMessage = new();
    private readonly Dropdown kinds = new("All", "Mega", "Most played", "Practice") { Name = "kinds" };
    /// <summary>
    /// DisplayAllAvailableMatches switches on the position of these entries, so a new or moved
    /// entry needs a matching case there.
    /// </summary>
    private readonly Dropdown order = new("As listed", "Lowest fee", "Highest fee", "Ending soon") { Name = "order" };
    private readonly Row choices;

    private readonly SelectionManager tabs = new(
        new Tab("Contests") { Name = "contests" },
        new Tab("Joined") { Name = "joined" },
        new Tab("Completed") { Name = "completed" });

    public ContestManager()
    {
        var home = IconButton.Back();
        home.Clicked += () => App.Scenes.Load(SceneNames.Welcome2);
        tabs.Selected += _ => Display();
        kinds.Changed += _ => Display();
        order.Changed += _ => Display();
        choices = new Row(Space.Small) { kinds.Grow(), order.Grow() };
        Add(new Box { Fill = Palette.Backdrop }.With(new Column
        {
            new Column(Space.Small)
            {
                new Row(Space.Medium) { home, new Label(TextRole.Figure, "Contest list prototype") },
                tabs,
                choices,
            }.Padded(Space.Medium),
            new Widget { EarnPage.Scrolling(rows), AlertMessage }.Grow(),
        }));
        // Nothing has been selected yet, so the first list has to be drawn by hand. It comes last
        // because Display uses choices, which is assigned above.
        Display();
    }

    public static IEnumerable<Node> Scene() =>
        [new Backdrop(), new GameTransition(), new DarkModeManager(), new ContestManager()];

    private void Display()
    {
        rows.Children.Clear();
        // Filter and sort order affect the first tab alone, so they are hidden on the other two.
        choices.Active = tabs.SelectedIndex == 0;
        switch (tabs.SelectedIndex)
        {
            case 0:
                DisplayAllAvailableMatches();
                break;
            case 1:
                var joined = Array.FindAll(incomingRequests, request => request.isJoined);
                DisplayMatches($"My Contests({joined.Length})", joined);
                break;
            default:
                DisplayMatches("Completed", Array.FindAll(incomingRequests, request => request.isCompleted));
                break;
        }

        AlertMessage.ShowEmpty(Art.States.Empty, "No contests here yet");
        // Decided after the rows are built. DisplayMatches adds not even a header for an empty
        // group, so a count of zero means that no contest matched.
        AlertMessage.Active = rows.Children.Count == 0;
    }

    private void DisplayAllAvailableMatches()
    {
        // Sorting uses the numbers that MatchRequest reads from its texts: "25h 30m" counts as
        // 1530 minutes and "₹3000" as 3000. "Ending soon" thus lists the mega contests as 413,
        // 210, 717, with 30, 90 and 1530 minutes. Equal keys keep the listed order, as both
        // practice contests do with their fee of -1.
        var sorted = order.SelectedIndex switch
        {
            1 => incomingRequests.OrderBy(request => request.entryFee),
            2 => incomingRequests.OrderByDescending(request => request.entryFee),
            3 => incomingRequests.OrderBy(request => request.timeInMinutes),
            _ => incomingRequests.AsEnumerable(),
        };
        // Position 0 is "All"; the others are shifted by one, so 2, "Most played", picks
        // Groups[1]. Sorting applies within each section and never mixes the sections.
        foreach (var (kind, header) in kinds.SelectedIndex == 0 ? Groups : [Groups[kinds.SelectedIndex - 1]])
        {
            DisplayMatches(header, [.. sorted.Where(request => request.matchType == kind)]);
        }
    }

    private void DisplayMatches(string header, MatchRequest[] requests)
    {
        if (requests.Length > 0)
        {
            rows.Children.Add([new Label(TextRole.Figure, header), .. requests.Select(CardOf)]);
        }
    }

    private ContestCardLayout CardOf(MatchRequest request)
    {
        var card = new ContestCardLayout { Name = $"match-{request.matchID}" };
        card.ShowKind(request.matchType);
        card.Heading.Text = $"Contest {request.matchID}";
        card.prizePoolText.Text = request.prizePool;
        card.firstPrizeText.Text = request.firstPrize;
        card.timeRemainingText.Text = request.timeRemaining;
        card.SlotFilledBar.Show(request.Slots.Filled, request.Slots.Total);
        // Completed is tested first, then joined; the rest show their price. A fee text without
        // digits has an entryFee of -1 and becomes "JOIN".
        var (status, role) = request switch
        {
            { isCompleted: true } => ("Completed", ButtonRole.Secondary),
            { isJoined: true } => ("Joined", ButtonRole.Primary),
            _ => (request.entryFee < 0 ? "JOIN" : request.fee, ButtonRole.Buy),
        };
        card.ShowStatus(status, role);
        // The handler captures the request and not the card, because the card is discarded at the
        // next Display.
        card.JoinButton.Clicked += () => HandleJoinButtonClick(request);
        return card;
    }

    private void HandleJoinButtonClick(MatchRequest request)
    {
        // Practice contests and completed ones ignore the press, so practice contests appear on
        // the first tab only. For the others the right side is read before either flag is set: the
        // first press turns (false, false) into (true, false), joined, and the second turns that
        // into (false, true), completed. A contest is thus never both at once, and it leaves
        // "Joined" when it enters "Completed".
        if (request is { matchType: not MatchType.PracticeMatch, isCompleted: false })
        {
            (request.isJoined, request.isCompleted) = (!request.isJoined, request.isJoined);
            Display();
        }
    }
}
