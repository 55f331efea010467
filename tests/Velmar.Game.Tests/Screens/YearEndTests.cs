/*
 * Covers what happens around a corner: drawing a card, the inflation wheel, yearly income,
 * surprises and the final report. Many tests quit and resume part way, to prove that a stage is
 * neither skipped nor paid twice. Others call a panel's method directly, to choose a result or
 * repeat a press. Players start at a given year and place, and InventHistory supplies past turns
 * where a test needs them.
 */
namespace Velmar.Game.Tests;

public sealed class YearEndTests
{
    [Fact]
    public void Quitting_at_the_income_screen_pays_the_year_once()
    {
        using var player = Player.AtCorner(year: 1);
        player.GoToIncome();
        var cash = player.Portfolio.totalCash;
        var opponent = player.Game.stockMarketManager.botPortfolio.TotalScore;
        // Worked out before quitting, because income depends on the total score and collecting it
        // changes that score.
        var paid = Money.Round(cash + YearIncome.On(player.Portfolio.TotalScore));

        player.QuitAndResume();
        player.Click("continue");
        player.Click("collect");
        player.Wait(2);
        player.QuitAndResume();
        player.Click("continue");
        player.Wait(2);

        Assert.False(player.CanClick("collect"));
        Assert.Equal(paid, player.Portfolio.totalCash);
        // The opponent must not gain from the two resumes either. The band of 5 percent leaves
        // room for its ordinary changes.
        Assert.InRange(player.Game.stockMarketManager.botPortfolio.TotalScore, 0.95 * opponent, 1.05 * opponent);
    }

    /// <summary>
    /// Income here is a tenth of the score: 113,134.90 gives 11,313.49. The cash is set before the
    /// income screen opens, so that the button is computed from it, and the payment must match to
    /// the last digit.
    /// </summary>
    [Theory]
    [InlineData(113_134.9, "11,313.49")]
    [InlineData(109_826.2, "10,982.62")]
    public void The_income_button_shows_what_it_pays(double cash, string income)
    {
        using var player = Player.AtCorner(year: 1);
        player.Do(() => player.Portfolio.totalCash = cash);
        player.GoToIncome();

        Assert.Contains($"Collect {income}", player.Texts);
        player.Click("collect");
        player.Wait(2);
        Assert.Equal(income, Money.N2(player.Portfolio.totalCash - cash));
    }

    [Fact]
    public void An_untouched_draw_picks_one_card_and_nothing_of_it_closes_the_briefing_that_follows()
    {
        using var player = Player.AtCorner(year: 2.25f, arrange: record => record.eventsTutorialShown = true);
        var cards = player.Game.uiManager.quarterCards_Panel;
        var opened = 0;
        cards.CardOpened.Subscribe(() => opened++);

        // A minute without input lets the countdown, the automatic pick and the closing run out. A
        // timer left over from the cards would close the briefing within that time.
        player.Wait(60);

        Assert.Equal((1, false, true), (opened, cards.IsOpen, player.Game.uiManager.event_Panel.IsOpen));
        Assert.True(player.Sees(player.Game.CurrentEvent.statement));
    }

    [Fact]
    public void A_wheel_that_was_left_before_its_result_opens_again()
    {
        using var player = Player.AtCorner(year: 1);
        player.DrawCard();
        player.QuitAndResume();
        Assert.True(player.Game.uiManager.inflationWheel.IsOpen);
    }

    /// <summary>
    /// An 8 percent fall takes 250.50 to 230.46, and two units to 460.92. Applied twice it would
    /// give 212.02. The long expected price is 230.46 in single precision.
    /// </summary>
    [Fact]
    public void A_surprise_moves_the_price_once_and_leaves_the_music_switch_alone()
    {
        using var player = Player.InJourney(year: 2.25f, place: 3);
        var penny = player.Portfolio.FindByName("Penny")!;
        penny.price = 250.5;
        penny.holdings = 2;
        penny.currentValue = 501;
        var shock = new Event { cards = [new() { id = "Penny", impact = "Negative", magnitude = 8 }] };

        player.Do(() => PlayerManager.Manager!.SetSurpriseEventData(shock, showPanel: true));
        player.Click("surprise-trade");
        player.Do(player.Game.uiManager.surpriseEvent_Panel.StartTimer);
        // Music is silent during the surprise, but the player's saved setting must stay on.
        // Otherwise it could not start again afterwards.
        Assert.Equal((null, true), (player.Find<MusicManager>().Playing, player.Game.Record.settings.music));
        player.Click("continue", seconds: 31);
        player.Wait(35);

        Assert.Equal((230.45999908447266, 460.92), (penny.price, penny.currentValue));
        Assert.NotNull(player.Find<MusicManager>().Playing);
    }

    [Fact]
    public void A_report_opened_again_counts_its_win_once_and_saves_two_pictures()
    {
        // One step short of the corner, so a roll of 1 ends the quarter and, from 0.75, completes
        // the first year.
        const int LastPlace = Track.QuarterLength - 1;
        using var player = Player.InJourney(trader: true, year: 0.75f, place: LastPlace, arrange: record =>
            (record.feedBackPanelTutorialShown, record.hasPlayerRated) = (true, true));
        player.InventHistory(1);
        player.Roll(1);
        player.DrawCard();
        // Resuming opens the finished journey's report a second time, which is when a win could be
        // counted twice.
        player.QuitAndResume();
        player.Click("summary");
        player.Click("download");
        player.WaitToSee("Report Successfully Saved in gallery");

        Assert.Equal((1, 1), (player.Game.Record.Wins, player.Game.Record.ContinusWinAgainstBot));
        Assert.Equal(2, Directory.GetFiles(player.App.Data.Resolve("gallery/Velmar Quenta Report"), "*.png").Length);
    }

    [Fact]
    public void The_briefing_of_a_resumed_journey_still_leads_to_buying()
    {
        using var player = Player.AtCorner(year: 2.25f, arrange: record => record.eventsTutorialShown = true);
        player.App.Preferences.SetInt("eventTutorial", 1);
        player.DrawCard();
        player.QuitAndResume();

        // Opens the briefing by hand after the resume, so its buy button is tested on screens that
        // were rebuilt from the saved record.
        player.Do(player.Game.uiManager.event_Panel.ShowPanel);
        player.Click("event-buy");

        Assert.True(player.Game.uiManager.buySell_Panel.IsOpen);
    }

    [Fact]
    public void A_Trader_clock_does_not_roll_the_die_under_a_surprise()
    {
        using var player = Player.InJourney(trader: true, year: 0.25f, place: 3);
        var shock = new Event { cards = [new() { id = "Penny", impact = "Negative", magnitude = 8 }] };

        player.Do(() => PlayerManager.Manager!.SetSurpriseEventData(shock, showPanel: true));
        player.Wait(20);
        player.Click("surprise-trade");
        // Together with the 20 seconds before the click this makes 75, well past a Trader's 40, so
        // a clock that kept running would have rolled.
        player.Wait(30 + 25);

        Assert.Equal(0, player.Portfolio.turnsPlayed);
    }

    [Fact]
    public void A_wheel_that_stops_on_zero_blames_inflation_for_no_change()
    {
        using var player = Player.AtCorner(year: 1);
        player.InventHistory(1);
        player.DrawCard();
        // The wheel is told where to stop by position, not by rate, so the position of the zero is
        // looked up first.
        var zero = InflationRules.WheelRates.ToList().IndexOf(0);

        player.Do(() => player.Game.uiManager.inflationWheel.ShowInflationWheelMultiPlayer(zero));
        player.Click("continue", seconds: 20);
        player.Settle();

        Assert.True(player.Game.uiManager.graph_Panel.Layout.Line.IsShown);
        Assert.False(player.Sees("CHANGE DUE TO INFLATION"));
    }

    /// <summary>
    /// A wheel result of 3 lowers the Banking ETF by 6 percent and raises Penny by 3. Penny's
    /// tolerance allows half a paisa of price rounding for each unit, plus half for rounding the
    /// total.
    /// </summary>
    [Fact]
    public void The_wheel_names_every_holding_that_inflation_moves_by_the_move_it_made()
    {
        using var player = Player.AtCorner(year: 1);
        player.InventHistory(1);
        player.DrawCard();
        var (banks, penny) = (player.Portfolio.FindByName("Banking ETF")!, player.Portfolio.FindByName("Penny")!);
        // Taken before the wheel turns. The fund's move is read from its investment and the
        // share's from its current value.
        var (banksBefore, pennyBefore) = (banks.investment, penny.currentValue);
        var rise = InflationRules.WheelRates.ToList().IndexOf(3);

        player.Do(() => player.Game.uiManager.inflationWheel.ShowInflationWheelMultiPlayer(rise));
        player.WaitUntil(() => player.CanClick("continue"));

        Assert.True(player.Sees("Banking ETF went down by -6 %"));
        Assert.True(player.Sees("Penny went up by 3 %"));
        Assert.Equal(Money.Round(banksBefore * 0.94), banks.investment);

        // The price moves by whole paise, and the holding is worth its units at the new price.
        Assert.Equal(pennyBefore * 1.03, penny.currentValue, tolerance: (penny.holdings + 1) * 0.005);
        Assert.Equal(Money.Round(penny.price * penny.holdings), penny.currentValue);
    }

    [Fact]
    public void Quitting_at_the_last_wheel_keeps_the_best_score()
    {
        using var player = Player.AtCorner(year: 5);
        player.DrawCard();
        player.QuitAndResume();
        Assert.Equal(player.Portfolio.TotalScore, player.Game.Record.highestScore);
    }

    /// <summary>
    /// The opponent's holdings are compared across a resume, since a trade made while the journey
    /// loads would change their value.
    /// </summary>
    [Fact]
    public void The_opponent_no_longer_trades_once_a_Trader_journey_is_over()
    {
        using var player = Player.AtCorner(year: 1, trader: true);
        player.DrawCard();
        var holdings = player.Game.stockMarketManager.botPortfolio.PortfolioValue;
        player.QuitAndResume();
        Assert.Equal(holdings, player.Game.stockMarketManager.botPortfolio.PortfolioValue);
    }

    [Fact]
    public void Ten_turns_with_a_holding_are_enough_for_the_chart()
    {
        using var player = Player.InJourney(year: 0.25f, place: 1);
        // The purchase comes first so that the ten turns are recorded with something held. The
        // chart is opened only after the last of them.
        player.Do(() =>
        {
            var market = player.Game.stockMarketManager;
            market.Desk.Trade(market.Catalogues.Of(AssetType.ETF)[0], isSale: false, 10_000);
            Enumerable.Range(1, 10).ToList().ForEach(turn => market.CalculateInterest(turn));
            player.Game.uiManager.graph_Panel.ShowPanel();
        });

        Assert.True(player.Game.uiManager.graph_Panel.Layout.Line.IsShown);
    }

    [Fact]
    public void A_card_is_drawn_and_put_away_from_the_keyboard()
    {
        using var player = Player.AtCorner(year: 1);
        var cards = player.Game.uiManager.quarterCards_Panel;
        player.WaitUntil(() => cards.IsOpen);
        // Leaves the deal a second to finish before the key is pressed.
        player.Wait(1);

        player.Press(Key.Space);
        Assert.True(cards.quarterCardSelected);

        player.WaitUntil(() => player.CanClick("continue"));
        player.Press(Key.Space);
        Assert.False(cards.isShow);
    }

    /// <summary>
    /// The gold pays for the retry. Retrying and closing happen in one step, so the close request
    /// arrives while payment is still under way. The retry must win: the year goes back from 1 to
    /// 0.75, and the feedback screen that could follow a close stays shut.
    /// </summary>
    [Fact]
    public void A_draw_waits_for_a_retry_that_is_being_paid_for()
    {
        using var player = Player.AtCorner(year: 1, trader: true);
        var screens = player.Game.uiManager;
        player.Finish(() => player.Backend.AddVelmarGold(100, false, ""));
        player.Click("card-1");
        player.WaitUntil(() => screens.retry_Panel.IsOpen);

        player.Do(() =>
        {
            screens.retry_Panel.RetryTurn();
            screens.quarterCards_Panel.CloseClick();
        });
        player.Wait(5);

        Assert.Equal((0.75f, false), (player.Game.yearsInSolo, screens.feedbackTutorial_Panel.IsOpen));
    }
}
