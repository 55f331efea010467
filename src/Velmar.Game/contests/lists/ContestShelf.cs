namespace Velmar.Game;

/// <summary>
/// The cards of a list, and what stands in for them while there are none. A card stays with its contest for the life
/// of the scene, so a page that was opened from it never finds another contest in it.
/// </summary>
internal sealed class ContestShelf : Column
{
    private readonly Func<MatchEntryData> newCard;
    private readonly Column rows = new(Space.Medium);
    private readonly StatusView status = new() { Margin = new Insets(Top: Space.Large) };

    public ContestShelf(Func<MatchEntryData>? newCard = null)
    {
        this.newCard = newCard ?? (() => new MatchEntryData());
        Children.Add([rows, status]);
    }

    /// <summary>A contest on show has run out.</summary>
    public event Action? ContestEnded;

    /// <summary>Every card, in the order in which they were made.</summary>
    public List<MatchEntryData> ContestTickets { get; } = [];

    /// <summary>The cards on show, from the top.</summary>
    public List<MatchEntryData> Shown { get; private set; } = [];

    /// <summary>The card of a contest, filled with it. A new one is hidden.</summary>
    public MatchEntryData CardOf(ContestData contest, bool fillslot = false)
    {
        if (ContestTickets.Find(known => known.contestID == contest.ContestID) is not { } card)
        {
            card = newCard();
            card.Active = false;
            card.OnMatchCompletion += () => ContestEnded?.Invoke();
            ContestTickets.Add(card);
            rows.Add(card);
        }

        card.FillContestData(contest, fillslot);
        return card;
    }

    /// <summary>Shows these contests in this order, or the notice if there are none.</summary>
    public void Show(IEnumerable<ContestData> contests, string noticeTitle, string noticeText, bool fillslot = false)
    {
        var known = contests.Where(contest => contest.Kind is not null).DistinctBy(contest => contest.ContestID);
        Arrange([.. known.Select(contest => CardOf(contest, fillslot))]);
        status.ShowEmpty(Art.States.Empty, noticeTitle, noticeText);
        status.Active = Shown.Count == 0;
    }

    /// <param name="keepCards">Whether the cards on show stay until the new ones have come.</param>
    public void ShowLoading(bool keepCards = true)
    {
        if (!keepCards || Shown.Count == 0)
        {
            Arrange([]);
            status.ShowLoading("Finding contests…");
        }
    }

    public void ShowFailure(Action tryAgain)
    {
        Arrange([]);
        status.ShowError(Art.States.Offline, "The contests did not load", "Check your connection.", tryAgain);
    }

    private void Arrange(List<MatchEntryData> cards)
    {
        Shown = cards;
        ContestTickets.Except(cards).ToList().ForEach(card => card.Active = false);
        foreach (var (index, card) in cards.Index())
        {
            rows.Children.Insert(index, card);
            if (!card.Active)
            {
                card.Active = true;
                card.Alpha = 0;
                card.FadeTo(1, Motion.Panel);
            }
        }
    }
}
