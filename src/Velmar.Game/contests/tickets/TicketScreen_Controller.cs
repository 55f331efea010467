namespace Velmar.Game;

/// <summary>Buying a ticket of a paid contest: the tier, a discount, and paying from the wallet.</summary>
internal sealed class TicketScreen_Controller : Node
{
    private readonly BottomSheet buyTicketPopup = new("You need a ticket");
    private readonly BottomSheet ticketSelection = new("Pick a ticket");
    private readonly TierPicker tiers = new();
    private readonly PaySheet lowerBuyTicketPanel = new();
    private readonly CouponSheet CouponCodeScreen = new();
    private MatchEntryData? _CurrentMatchEntryData;

    /// <summary>The purchase under way. It is given up before it is sent, so that it is never sent twice.</summary>
    private TicketOrder? order;

    public TicketScreen_Controller()
    {
        buyTicketPopup.Content = new Column(Space.Medium)
        {
            new Picture(Art.States.Ticket) { Height = Extent.Art },
            new Paragraph(TextRole.Quiet, "Each play takes one chance. Only your best score counts.", Align.Center),
            new Button(ButtonRole.Buy, "Buy a ticket") { Name = "buy-ticket", OnClick = ShowTicketSelection },
        };
        ticketSelection.Content = tiers;
        tiers.Chosen += tier => TicketButtonClick(_CurrentMatchEntryData!, tier);
        lowerBuyTicketPanel.DiscountBox.ApplyDiscountBTn.Clicked += DiscountON;
        lowerBuyTicketPanel.DiscountBox.RemoveDiscountBTn.Clicked += DiscountOFF;
        lowerBuyTicketPanel.CouponBox.Clicked += () => this.Spawn(ShowCouponScreens);
        lowerBuyTicketPanel.Pay.Clicked += JoinCompleteAndDeductCash;
        CouponCodeScreen.ScreenBonusBox.ApplyDiscountBTn.Clicked += DiscountON;
        CouponCodeScreen.Apply.Clicked += DiscountCouponON;
        Children.Add([buyTicketPopup, ticketSelection, lowerBuyTicketPanel, CouponCodeScreen]);
    }

    public static TicketScreen_Controller? instance => App.Current.Find<TicketScreen_Controller>();

    /// <summary>A purchase waits for a deposit, which then calls <see cref="CompleteTransit"/>.</summary>
    public bool ShouldAutoPay { get; set; }

    public decimal amountToPay => order?.amountToPay ?? 0;

    /// <summary>
    /// A purchase waits, and the wallet now holds its price, so that a deposit through the SDK which has just been
    /// credited completes it. One that leaves the wallet short is refused by the server all the same.
    /// </summary>
    public bool IsPaidForByDeposit => ShouldAutoPay && order is not null && Gateway.myPlayer.TotalBalance >= amountToPay;

    private static FirebaseManager Gateway => FirebaseManager.Manager!;

    public void ShowBuyTicketPopup(MatchEntryData card)
    {
        Abandon();
        _CurrentMatchEntryData = card;
        buyTicketPopup.ShowPanel();
    }

    public void TicketButtonClick(MatchEntryData card, TicketType ticketType)
    {
        Abandon();
        _CurrentMatchEntryData = card;
        lowerBuyTicketPanel.Show(order = new(card._contestData, ticketType, Gateway.myPlayer.signupBonus));
    }

    /// <summary>Sends the purchase. The server gives the plays only together with the debit.</summary>
    public void CompleteTransit() => this.Spawn(async () =>
    {
        if (order is not { } bought)
        {
            return;
        }

        Abandon();
        var sale = await Gateway.Entries.AddJoinedContestToUser(
            bought.Contest, bought.Tier, bought.UsesSignupBonus, bought.Coupon);
        if (sale is not null)
        {
            Gateway.Contest_Info_Panel.JoinThisMatchComplete(bought.Contest.ContestID, (int)sale.Paid);
            Toast.Show("Tickets Gained", ToastIcons.bondImage);
        }
    });

    /// <summary>Closes the sheets and forgets the purchase, so that no later deposit completes it.</summary>
    public void Abandon()
    {
        order = null;
        ShouldAutoPay = false;
        SetAllOff();
    }

    private void SetAllOff() => Children.OfType<Panel>().ToList().ForEach(sheet => sheet.OffPanel());

    private void ShowTicketSelection()
    {
        SetAllOff();
        tiers.Show(_CurrentMatchEntryData!._contestData.EntryFee);
        ticketSelection.ShowPanel();
    }

    private void DiscountON() => Discount(signupBonus: true, coupon: null);

    private void DiscountOFF() => Discount(signupBonus: false, coupon: null);

    private void DiscountCouponON()
    {
        if (Gateway.Codes.CheckIfRightCouponCode(CouponCodeScreen.CouponCodeInput.Text.Trim(), amountToPay))
        {
            Discount(signupBonus: false, Gateway.Codes.CurrentCouponCodeBonus);
        }
    }

    private void Discount(bool signupBonus, CouponCodeData? coupon)
    {
        CouponCodeScreen.OffPanel();
        if (order is not null)
        {
            lowerBuyTicketPanel.Show(order = order with { UsesSignupBonus = signupBonus, Coupon = coupon });
        }
    }

    private async Task ShowCouponScreens()
    {
        await Gateway.Codes.GetCouponCodesList();
        if (order is not null)
        {
            CouponCodeScreen.Show(order);
        }
    }

    private void JoinCompleteAndDeductCash()
    {
        var shortfall = amountToPay - Gateway.myPlayer.TotalBalance;
        if (shortfall <= 0)
        {
            CompleteTransit();
            return;
        }

        SetAllOff();
        ShouldAutoPay = true;
        CashFlowController.instance!.OpenAddCashScreen((int)Math.Ceiling(shortfall));
        Toast.Show(EarnMessages.NotEnoughMoney);
    }
}
