namespace Velmar.Game;

/// <summary>
/// The income at the end of a year. It is paid exactly once, even if the game is left while it is on show.
/// </summary>
internal sealed class YearEndBonusScreen : JourneyPanel<IncomeLayout>
{
    private const float CollectSeconds = 1.1f;

    /// <summary>The income that is on show and not yet paid.</summary>
    private (float Year, double Amount)? bonus;

    public YearEndBonusScreen()
    {
        DefaultControl = Layout.Collect;
        Layout.Collect.Clicked += CloseClick;
    }

    public void ShowPanel(int year)
    {
        if (YearIncome.IsCollected(Portfolio, Years))
        {
            PlayFabManager.Manager?.UpdateEventData();
            Ui.event_Panel.ShowPanel(longIntro: true);
            return;
        }

        if (!Open())
        {
            return;
        }

        var gold = YearIncome.Announce(Portfolio, Market.botPortfolio, Years);
        if (gold > 0)
        {
            PlayFabManager.Manager?.GrantVelmarGold(gold, $"{year} Year Completion Reward : {gold} VG");
        }

        bonus = (Years, YearIncome.On(Portfolio.TotalScore));
        Layout.Message.Text = $"YOU COMPLETED {year}<color=green> YEAR \nYOUR INCOME FOR THE NEXT YEAR</color>";
        Layout.Gold.Label.Text = $"+{gold} Velmar Gold for a strong return";
        Layout.Gold.Active = gold > 0;
        // What the button shows is what is paid, to the paisa.
        Layout.Collect.Text = $"Collect {Money.ToKMB(Money.Round(bonus.Value.Amount))}";
        Market.SaveData();
        Ui.gamePlay_Panel.ShowData();
    }

    public void CloseClick()
    {
        if (IsOpen && !Body.IgnoresPointer)
        {
            Body.IgnoresPointer = true;
            Layout.Confetti.Burst();
            After(CollectSeconds, OffPanel);
        }
    }

    public override void OffPanel()
    {
        if (IsOpen)
        {
            OffCanvas();
            Game.SinglePlayerQuarterFlow();
        }
    }

    /// <summary>Hides the screen and pays.</summary>
    public override void OffCanvas()
    {
        base.OffCanvas();
        CancelDelayedCalls();
        if (bonus is not var (year, amount))
        {
            return;
        }

        bonus = null;
        var total = Portfolio.TotalScore;
        YearIncome.Collect(Portfolio, year, amount);
        if (!IsOnline)
        {
            var percentageProfit = YearIncome.CloseYear(Record, total, amount);
            Game.MileStoneManager.OverallProfitPercentEarningMilestone(percentageProfit);
        }

        Ui.ledgerPanel.addPassiveTransaction("Year End Income", amount);
        Market.SaveData();
        Ui.gamePlay_Panel.ShowData();
    }

    protected override void OnEnabled() => Listen(GameManager.EndGame, OffCanvas);
}
