namespace Velmar.Game.Tests;

public sealed class YearEndTests
{
    [Fact]
    public void Quitting_at_the_income_screen_pays_the_year_once()
    {
        using var player = Player.AtCorner(year: 1);
        player.GoToIncome();
        var (cash, opponent) = (player.Portfolio.totalCash, player.Game.stockMarketManager.botPortfolio.TotalScore);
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
        Assert.InRange(player.Game.stockMarketManager.botPortfolio.TotalScore, 0.95 * opponent, 1.05 * opponent);
    }

    [Fact]
    public void An_untouched_draw_picks_one_card_and_nothing_of_it_closes_the_briefing_that_follows()
    {
        using var player = Player.AtCorner(year: 2.25f, arrange: record => record.eventsTutorialShown = true);
        var (cards, opened) = (player.Game.uiManager.quarterCards_Panel, 0);
        cards.CardOpened.Subscribe(() => opened++);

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

    [Fact]
    public void A_surprise_moves_the_price_once_and_leaves_the_music_switch_alone()
    {
        using var player = Player.InJourney(year: 2.25f, place: 3);
        var penny = player.Portfolio.FindByName("Penny")!;
        (penny.price, penny.holdings, penny.currentValue) = (250.5, 2, 501);
        var shock = new Event { cards = [new() { id = "Penny", impact = "Negative", magnitude = 8 }] };

        player.Do(() => PlayerManager.Manager!.SetSurpriseEventData(shock, showPanel: true));
        player.Click("surprise-trade");
        player.Do(player.Game.uiManager.surpriseEvent_Panel.StartTimer);
        Assert.Equal((null, true), (player.Find<MusicManager>().Playing, player.Game.Record.settings.music));
        player.Click("continue", seconds: 31);
        player.Wait(35);

        Assert.Equal((230.45999908447266, 501), (penny.price, penny.currentValue));
        Assert.NotNull(player.Find<MusicManager>().Playing);
    }

    [Fact]
    public void A_report_opened_again_counts_its_win_once_and_saves_two_pictures()
    {
        using var player = Player.InJourney(trader: true, year: 0.75f, place: Track.QuarterLength - 1, arrange: record =>
            (record.feedBackPanelTutorialShown, record.hasPlayerRated) = (true, true));
        player.InventHistory(1);
        player.Roll(1);
        player.DrawCard();
        player.QuitAndResume();
        player.Click("summary");
        player.Click("download");
        player.WaitToSee("Report Successfully Saved in gallery");

        Assert.Equal((1, 1), (player.Game.Record.Wins, player.Game.Record.ContinusWinAgainstBot));
        Assert.Equal(2, Directory.GetFiles(player.App.Data.Resolve("gallery/Velmar Quenta Report"), "*.png").Length);
    }
}
