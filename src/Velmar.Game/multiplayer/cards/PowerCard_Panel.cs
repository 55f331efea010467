/*
 * Leads the player through three pages of one layout: the hand, the details of a card, and the
 * choice of a target, which cards without a target skip. OnTapCard stores the chosen slot, and
 * OnTapContinue clears the previous target before a new one is picked. Both ways of playing end in
 * UsePowerCard, where the hand must accept the card before PowerCardPlay carries it out. Cards are
 * dealt, replaced and their lasting effects ended through public methods that the match calls.
 */
namespace Velmar.Game;

/// <summary>The player's hand of power cards, from the deal to the choice of a target.</summary>
internal sealed class PowerCard_Panel : Panel<PowerCardLayout>
{
    private const float FanDegrees = 3;

    private readonly PowerCardPlay play = new();
    private readonly PowerCardTutorial tutorialPanel = new();
    /// <summary>
    /// A slot number, not a card, so Selected gives whatever the slot holds when it is read.
    /// </summary>
    private int selectedCardIndex;
    private AssetType? selectedAsset;
    private int? selectedPlayer;

    public PowerCard_Panel()
    {
        Add(play);
        for (var slot = 0; slot < PowerCardHand.Slots; slot++)
        {
            // A for loop has one variable for all its rounds, so each handler needs its own copy;
            // otherwise every card would pass PowerCardHand.Slots, the value after the last round.
            var tapped = slot;
            Layout.cards[slot].Clicked += () => OnTapCard(tapped);
        }

        Layout.Close.Clicked += OffPanel;
        Layout.BackToHand.Clicked += ShowHand;
        Layout.BackToInfo.Clicked += () => OnTapCard(selectedCardIndex);
        Layout.Continue.Clicked += OnTapContinue;
        Layout.Use.Clicked += UsePowerCard;
    }

    /// <summary>The class whose rises count double in this quarter, or nothing.</summary>
    public static string bullMarketType => App.Current.Find<PowerCardPlay>()?.BullMarket?.ToString() ?? "";

    /// <summary>The class that is spared every fall in this quarter, or nothing.</summary>
    public static string riskManagementType => App.Current.Find<PowerCardPlay>()?.RiskManagement?.ToString() ?? "";

    public PowerCardHand Hand { get; } = new();

    private static MultiPlayerGameManager Match => MultiPlayerGameManager.MultiManager!;

    /// <summary>
    /// An empty slot gives a default card instead of an exception. Such slots are inactive in the
    /// hand.
    /// </summary>
    private PowerCard Selected => Hand[selectedCardIndex].GetValueOrDefault();

    public void RandomAssignCards() => Hand.Deal(Match.numOfPowerCards, App.Random);

    public void RandomAssignCardsNew() => Hand.ReplacePlayed(App.Random);

    public void ShowAnimPanel()
    {
        // ShowHand restarts the dealing animation, so it runs only when Open returns true.
        if (Open())
        {
            ShowHand();
        }
    }

    public override void ShowPanel() => ShowAnimPanel();

    public override void OffCanvas()
    {
        base.OffCanvas();
        // The tutorial is added to the scenes and not to this panel, so it has to be closed
        // explicitly.
        tutorialPanel.OffCanvas();
    }

    /// <summary>Ends every effect that lasts for a quarter.</summary>
    public void ResetOnQuarter()
    {
        play.EndLastingEffects();
        Match.UnFreeze();
        Match.unLockAsset();
    }

    public void StartTutorial() => tutorialPanel.ShowPanel();

    // The explanation shows while this panel is closed, so it cannot hang below it.
    protected override void OnCreated() => App.Scenes.Add(tutorialPanel);

    /// <summary>
    /// Decides both the button's wording in OnTapCard and the path in OnTapContinue, so the two
    /// agree.
    /// </summary>
    private static bool NeedsTarget(PowerCardType type) =>
        PowerCardEffects.TargetsPlayer(type) || PowerCardEffects.AssetTargets(type).Count > 0;

    private void ShowHand()
    {
        Layout.Refill.Text = Match.freqOfPowerCards == MatchSettings.Yearly
            ? "Pick a card. Those you play are replaced at the end of the year."
            : "Pick a card. Those you play are replaced at the end of the quarter.";
        for (var slot = 0; slot < PowerCardHand.Slots; slot++)
        {
            Layout.cards[slot].Show(Hand[slot], Hand.CanPlay(slot));
        }

        Layout.Turn(Layout.cardsAnimationPanel);
        // Played cards are still active and keep their place in the fan; only empty slots are left
        // out.
        var dealt = Layout.cards.Where(card => card.Active).ToList();
        foreach (var (place, card) in dealt.Index())
        {
            // The distance from the middle, in places. Four cards give -1.5, -0.5, 0.5 and 1.5, so
            // the outer ones turn by 4.5 degrees and sink by 2.25 times Space.Tiny. Dividing by 2f
            // keeps the halves that whole-number division would drop.
            var fromMiddle = place - ((dealt.Count - 1) / 2f);
            // Shifts each card back towards the middle and down, so the hand starts gathered and
            // spreads into the fan.
            card.Offset = new Vector2(-fromMiddle * Extent.Art, Space.Vast);
            card.Rotation = 0;
            card.MoveTo(new Vector2(0, fromMiddle * fromMiddle * Space.Tiny), Motion.Slow);
            card.RotateTo(fromMiddle * FanDegrees, Motion.Slow);
        }
    }

    private void OnTapCard(int slot)
    {
        selectedCardIndex = slot;
        var texts = PowerCardTexts.Of(Selected.Type);
        var direction = PowerCardTexts.Direction(Selected.Type);
        var color = direction == 0 ? Palette.Text : Palette.BySign(direction);
        Layout.InfoCard.Show(Selected);
        Layout.CardName.Text = texts.Name;
        Layout.descText.Text = texts.Description;
        Layout.subText.Label.Text = texts.Duration;
        Layout.percentageText.Text = PowerCardTexts.Amount(Selected);
        Layout.percentageText.Color = color;
        Layout.Effect.Active = direction != 0;
        Layout.Effect.Tint = color;
        Layout.Effect.Sprite = direction > 0 ? Icons.CaretUp : Icons.CaretDown;
        (Layout.Continue.Text, Layout.Continue.Role) =
            NeedsTarget(Selected.Type) ? ("Continue", ButtonRole.Primary) : ("Play Card", ButtonRole.Accent);
        Layout.Turn(Layout.powerCardInfo);
    }

    private void OnTapContinue()
    {
        // Drops a target chosen for an earlier card, which the player may have left by going back.
        selectedAsset = null;
        selectedPlayer = null;
        if (!NeedsTarget(Selected.Type))
        {
            UsePowerCard();
            return;
        }

        var onPlayer = PowerCardEffects.TargetsPlayer(Selected.Type);
        Layout.UseCard.Show(Selected);
        Layout.Question.Text = onPlayer ? "Choose an opponent" : "Choose an asset";
        Layout.Targets.Children.Replace(onPlayer ? PlayerTargets() : AssetTargets());
        // Stays off until a tile is clicked, so a card that needs a target cannot be used without
        // one. With no tiles to offer, the player can only go back or close the panel.
        Layout.Use.Interactable = false;
        Layout.Turn(Layout.powerCardUse);
    }

    private IEnumerable<Tile> AssetTargets() =>
        from type in PowerCardEffects.AssetTargets(Selected.Type)
        select Offer(PowerCardLayout.Target(type, Selected.Type), () => SelectAsset(type));

    /// <summary>
    /// Bots are left out because the referee drops a card aimed at one.
    /// </summary>
    private IEnumerable<Tile> PlayerTargets() =>
        from rival in Match.State.Standings()
        where !rival.IsBot && rival.Seat != Match.Seat
        select Offer(PowerCardLayout.Target(rival), () => SelectPlayer(rival.Seat));

    private Tile Offer(Tile target, Action select)
    {
        target.Clicked += () =>
        {
            // Makes the tiles exclude each other. They are looked up at the click, when the whole
            // set is in the layout.
            foreach (var other in Layout.Targets.Children.OfType<Tile>())
            {
                other.Selected = other == target;
            }

            select();
            Layout.Use.Interactable = true;
        };
        return target;
    }

    private void SelectAsset(AssetType type) => selectedAsset = type;

    // The seat is kept, not the rank: the ranking may change while the player makes up his mind.
    private void SelectPlayer(int seat) => selectedPlayer = seat;

    private void UsePowerCard()
    {
        // TryPlay comes first, so a refused card has no effect and the panel merely closes.
        // Selected is read afterwards, so the hand must keep a played card in its slot until it is
        // replaced.
        if (Hand.TryPlay(selectedCardIndex))
        {
            play.Use(Selected, selectedAsset.GetValueOrDefault(), selectedPlayer.GetValueOrDefault());
        }

        OffPanel();
    }
}
