/*
 * Guides one share order by leaving a single control to press at a time. ShowPanel opens the
 * equity list, offers the first row and types the message. A click on that row asks the desk
 * whether the order is possible, then offers Buy or Sell, or else a Next button that closes the
 * screen and moves the lesson on. Buy and Sell open the order dialog, and the lesson step decides
 * which of them applies.
 */
namespace Velmar.Game;

/// <summary>The portfolio screen with one way through it: choose the first share, then press Buy or Sell.</summary>
internal sealed class EquityTutorial_Panel : Panel<PortfolioLayout>
{
    private const float TypingDelay = 1;
    private const string NothingToSell = "You have no shares of it left to sell, so let's move on.";
    private const string NothingToSpend = "Your cash is all invested already, so let's move on.";

    private readonly Spotlight arrow = new();
    private readonly SpeechBubble TalkStyle = new();
    private readonly Button nextBt = new(ButtonRole.Accent) { Name = "shares-next", Compact = true };
    private AssetView? firstRow;

    public EquityTutorial_Panel()
    {
        Layout.allButtons.Active = Layout.Close.Active = Layout.Browser.TabOf(AssetType.MyAssets).Active = false;
        Layout.Browser.ShowLocks(type => type == AssetType.Equity);
        TalkStyle.Footer.Add(nextBt.At(Engine.Anchor.Right));
        Body.With(arrow, TalkStyle);
        Detail.Buy.Clicked += () => OpenOrder(sell: false);
        Detail.Sell.Clicked += () => OpenOrder(sell: true);
        nextBt.Clicked += NextClick;
    }

    private static TutorialManager Lesson => TutorialManager.Manager!;

    private static Product equity => Lesson.Catalogues.Of(AssetType.Equity)[0];

    /// <summary>
    /// Steps up to and including LastPurchase buy, later ones sell. It is read afresh each time, so
    /// one screen serves both.
    /// </summary>
    private static bool IsSale => Lesson.Steps.tutorialStep > LessonSteps.LastPurchase;

    private AssetDetail Detail => Layout.Browser.Detail;

    public void ShowPanel(string msg, string buttonName)
    {
        Open();
        Layout.Browser.Browse(AssetType.Equity);
        Layout.ShowFigures(Lesson.Portfolio, animate: false);
        // Done on the first showing only, once Browse has set up the list; repeating it would
        // attach the click handler a second time.
        firstRow ??= LockOtherRows();
        firstRow.Selected = false;
        nextBt.Text = buttonName;
        // Offering the row also disables Buy and Sell, as it is neither of them, so no order can
        // be opened before a share is chosen.
        Offer(firstRow);
        TalkStyle.Footer.Active = false;
        TalkStyle.Show(new Cue(msg, Art.Mascot.Explain, BubblePlace.UnderList));
        // A reveal left from an earlier showing would otherwise run beside the new one on the same
        // message.
        StopRoutines();
        Run(TypeSentence(msg));
    }

    /// <summary>An order never outlives the screen that it was opened from.</summary>
    public override void OffPanel()
    {
        Lesson.buySell_Panel.OffPanel();
        base.OffPanel();
    }

    private AssetView LockOtherRows()
    {
        var rows = Layout.Browser.Descendants().OfType<AssetView>().ToList();
        // Only the row of the first equity product stays usable, while the handler goes on
        // rows[0], so the list must show that product first.
        rows.ForEach(row => row.Interactable = row.Product == equity);
        rows[0].Clicked += OnToggleChange;
        return rows[0];
    }

    private void OnToggleChange()
    {
        // The bubble is about to be hidden or given other words, which a running reveal would keep
        // changing.
        StopRoutines();
        // This ticket only answers whether the order is possible; OpenOrder passes on the product
        // and the direction, not the ticket.
        if (Lesson.stockMarketManager.Desk.Open(equity, IsSale).IsPossible)
        {
            TalkStyle.Active = false;
            Offer(IsSale ? Detail.Sell : Detail.Buy);
        }
        else
        {
            TalkStyle.Show(new Cue(IsSale ? NothingToSell : NothingToSpend, Art.Mascot.Think, BubblePlace.UnderList));
            TalkStyle.Footer.Active = true;
            Offer(nextBt);
        }
    }

    /// <summary>Points at the one control that leads on.</summary>
    private void Offer(Pressable control)
    {
        (arrow.Target, DefaultControl) = (control, control);
        Detail.Buy.Interactable = control == Detail.Buy;
        Detail.Sell.Interactable = control == Detail.Sell;
    }

    private void OpenOrder(bool sell)
    {
        SoundManager.Manager.PlaySFX(Constants.SFX.Buy_Sell_Purchase);
        Lesson.buySell_Panel.ShowPanel(equity, sell);
    }

    private void NextClick()
    {
        SoundManager.Manager.PlaySFX(Constants.SFX.ButtonClick);
        OffPanel();
        Lesson.Steps.ShowTutorial();
    }

    private IEnumerable<Wait> TypeSentence(string msg)
    {
        // Hides the words that Show has just set, so the bubble stays blank for the one second of
        // TypingDelay before they are revealed.
        TalkStyle.Message.Revealed = 0;
        yield return Wait.Seconds(TypingDelay);
        yield return Wait.For(Typewriter.Reveal(TalkStyle.Message, msg, App.Delta));
    }
}
