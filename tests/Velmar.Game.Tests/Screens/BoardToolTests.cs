/*
 * Works the display over the board and its side panels by clicks, then checks the text on screen
 * against the record and portfolio behind it. Tests start at the market, in a journey with an
 * arranged record, or with a single panel shown by itself. Several go through a resume, a restart
 * or the menu's exit, because these differ in what they keep: resuming and leaving preserve the
 * journey, while restarting clears it. Labels are read in screen order through PlayerEyes, so
 * positions in those lists matter.
 */
namespace Velmar.Game.Tests;

/// <summary>The display over the board, and the small screens that it leads to.</summary>
public sealed class BoardToolTests
{
    /// <summary>
    /// Six turns become five, shown in bold as a warning; the last turn gives a fresh 20 in plain
    /// type instead of 0.
    /// </summary>
    [Theory]
    [InlineData(6, "5 Turn Remaining", true)]
    [InlineData(1, "20 Turn Remaining", false)]
    public void A_roll_takes_a_turn_and_turns_never_run_out(int turns, string line, bool warns)
    {
        using var player = Player.AtTheMarket(record => record.portfolio.totalTurnLeft = turns);

        player.Click("die");

        var label = player.Find<GamePlay_Panel>().Layout.DieCorner.turnValueTxt;
        Assert.Equal((line, warns), (label.Text, label.Style.Bold));
    }

    /// <summary>
    /// The first text is not base64 at all; the second is valid base64 but no picture. Both must
    /// end the same way.
    /// </summary>
    [Theory]
    [InlineData("not base64!")]
    [InlineData("AAAA")]
    public void An_unreadable_picture_leaves_a_face_in_the_standings(string stored)
    {
        using var player = Player.AtTheMarket(
            record => (PlayerManager.Manager!.avtarImage, record.currentPlayer) = (stored, 9));

        var avatar = player.Find<GamePlay_Panel>().Layout.Standings.playerPortFolio.avatar;

        Assert.Equal((null, Art.Characters.AvatarDefault), (avatar.Image, avatar.Sprite));
    }

    [Fact]
    public void The_ticker_carries_a_holding_from_its_first_move_until_it_is_sold()
    {
        using var player = Player.AtTheMarket();
        var ticker = player.Find<Ticker_Panel>();
        player.Trade(player.Product("large-cap"), 2000);
        Assert.False(ticker.IsOpen);

        // Buying alone does not open the ticker; the first change in value does. A fall of 2.5 is
        // written "02.50%", padded and without a sign in that text.
        player.Do(() => player.Game.stockMarketManager.CalculateInterest(-2.5f));
        player.Do(ticker.ResetItems);
        player.Do(() => GameManager.ResetGame.Raise());
        player.WaitToSee("02.50%");

        player.OpenOrder(player.Product("large-cap"), isSale: true);
        player.Click("confirm-order");
        Assert.True(ticker.IsOpen);
        // The ticker is still open right after the sale and closes only later, so this has to
        // wait.
        player.WaitUntil(() => !ticker.IsOpen);
    }

    [Fact]
    public void The_ledger_writes_its_amounts_grouped_and_with_two_decimals_as_the_HUD_does()
    {
        using var player = Player.Showing(() => [new Layer { new LedgerPage("Active", Art.Market.Equity, "", true) }]);
        // The lines appear in the reverse of the order given, so the interest comes out first.
        player.Do(() => player.Find<LedgerPage>().Show([("Sale of Penny", 2001.4, true), ("Interest", 2497.44, false)]));

        Assert.Equal(["2,497.44", "2,001.40"], player.Texts.Where(text => text.Any(char.IsDigit)));
    }

    [Fact]
    public void The_ledger_keeps_its_last_five_lines_across_a_resume_and_loses_them_at_a_restart()
    {
        using var player = Player.AtTheMarket(record => record.ledgerTutorialShown = true);
        // Buys for 12, 24, 36, 48 and 60. With the sale that makes six entries for five lines, so
        // the purchase for 12 drops out and 24.00 is last. Two labels a line give the count of
        // ten.
        for (var units = 1; units <= 5; units++)
        {
            player.Trade(player.Product("penny"), 12 * units);
        }

        player.QuitAndResume();
        player.Trade(player.Product("penny"), 120, isSale: true);
        player.GoBack();
        player.Click("ledger");

        // The first three texts are skipped because they are not part of the entries.
        var lines = PlayerEyes.Visible(player.Find<Ledger_Panel>().Layout.ActivePage).OfType<Label>()
            .Select(label => label.Text).Where(text => text.Length > 0).Skip(3).ToList();
        Assert.Equal(["Sale of Penny", "120.00", "Purchase of Penny", "60.00"], lines[..4]);
        Assert.Equal((10, "24.00"), (lines.Count, lines[^1]));

        player.GoBack();
        player.Click("menu");
        player.Click("menu-restart");
        player.Click(player.Find<Confirmation_Box>().Layout.Done);
        player.Wait(2);
        player.Click("ledger");
        Assert.False(player.Sees("of Penny"));
        Assert.Equal(Money.StartingCash, player.Portfolio.totalCash);
    }

    [Fact]
    public void A_quarter_pays_interest_for_every_tile_held_and_the_ledger_shows_what_it_paid()
    {
        using var player = Player.AtTheMarket(record => record.ledgerTutorialShown = true);
        player.Trade(player.Product("savings-account"), 10_000);
        player.Trade(player.Product("government-bond"), 10_000);
        player.GoBack();

        // From the tile after the corner to the next corner: 13 tiles, whatever the rolls.
        foreach (var number in (int[])[6, 6, 1])
        {
            player.Roll(number);
            player.Wait(3);
        }

        var portfolio = player.Portfolio;
        // Over 13 tiles the savings account earns 6.25 a tile on 10,000, which is 81.25, and the
        // bond 12.50 a tile, which is 162.50.
        Assert.Equal(
            (10_081.25, 10_162.50),
            (portfolio.CurrentValue("savings-account"), portfolio.CurrentValue("government-bond")));
        Assert.Equal([81.25f, 162.5f], portfolio.assetValueChanges.Select(change => change.value));

        // Reaching the corner brings up a card, which is dealt with before the ledger is opened.
        player.DrawCard();
        player.Click("ledger", seconds: 30);
        var lines = PlayerEyes.Visible(player.Find<Ledger_Panel>().Layout.PassivePage).OfType<Label>()
            .Select(label => label.Text).ToList();
        Assert.Contains("81.25", lines);
        Assert.Contains("162.50", lines);
    }

    [Fact]
    public void A_bond_saved_by_an_older_game_is_paid_its_whole_quarter_at_the_corner()
    {
        // Older games kept no tile counter with a holding.
        const string Older = """
            {"id":"government-bond","name":"Government Bond","shortName":"GOVT","holdings":10,"price":1000,
             "currentValue":10000,"assetType":2}
            """;
        using var player = Player.InJourney(place: 13, arrange: record =>
        {
            // Unlocked products, question events already at their limit and a ledger tutorial
            // marked as shown keep the way clear from the roll to the ledger.
            record.UnlockAll();
            record.QuestionEventCount = record.QuestionEventLimit;
            record.ledgerTutorialShown = true;
            record.portfolio.assetHoldings.Add(RecordJson.Read<PlayerPortfolio.AssetHoldings>(Older));
        });

        player.Roll(1);
        player.Wait(3);

        // The full 14 tiles at 12.50 make 175, although only one tile was walked here: without a
        // counter the holding counts as held for the whole quarter.
        Assert.Equal(10_175, player.Portfolio.CurrentValue("government-bond"));
        player.Click("card-0");
        player.Click("continue", seconds: 15);
        player.Click("ledger");
        var lines = PlayerEyes.Visible(player.Find<Ledger_Panel>().Layout.PassivePage).OfType<Label>()
            .Select(label => label.Text).ToList();
        Assert.Contains("175.00", lines);
    }

    [Fact]
    public void The_meter_is_free_once_and_then_costs_gold_and_only_borrows_the_silence()
    {
        using var player = Player.AtTheMarket();
        var gold = player.Backend.velmarGold;
        player.Click("meter");
        player.Click("meter-find");
        player.Wait(1);
        // The music stops during the search while the saved setting stays on, so the silence must
        // not be written to the record.
        Assert.Null(player.Find<MusicManager>().Playing);
        Assert.True(player.Game.Record.settings.music);
        player.Click("meter-done", seconds: 15);
        Assert.Equal(player.Game.boardManager.BearBullIndex, player.Find<BearBull_Panel>().Layout.Dial.Value);

        player.Click("meter");
        player.Click("meter-find");
        // Only the second look asks for payment. It costs 2 gold, the whole difference checked
        // below.
        player.Click("meter-pay");
        player.Click("meter-done", seconds: 15);

        Assert.Equal((2, gold - 2), (player.Game.Record.bullBearIndexUse, player.Backend.velmarGold));
    }

    [Fact]
    public void A_look_that_cannot_be_paid_leads_to_the_shop_and_one_on_the_last_tile_still_counts()
    {
        // On the last tile before the corner the meter has no step to show, yet the look uses up
        // the free one, so the next has to be paid for.
        using var player = Player.InJourney(place: Track.QuarterLength - 1);
        player.Click("meter");
        player.Click("meter-find");
        Assert.True(player.Sees("no step left"));
        player.Click("meter-done");

        player.Backend.velmarGold = 1;
        player.Click("meter");
        player.Click("meter-find");
        player.Click("meter-pay");

        Assert.True(player.Find<Shop_Panel>().IsOpen);
        // One gold does not cover the fee of 2; the refused look is not counted.
        Assert.Equal(1, player.Game.Record.bullBearIndexUse);
    }

    [Fact]
    public void The_mascot_that_opens_the_menu_closes_it_again()
    {
        using var player = Player.AtTheMarket();
        var mascot = player.Find<GamePlay_Panel>().Layout.Menu;
        var menu = player.Find<Menu_Panel>();
        player.Click("menu");
        player.Settle();
        Assert.True(menu.IsOpen);

        // Clicks a point, not a named control, so the press goes to whatever lies on top there. It
        // must close the menu without also opening the meter.
        player.ClickAt(player.Get(() => mascot.Center));
        player.Settle();

        Assert.Equal((false, false), (menu.IsOpen, player.Find<BearBull_Panel>().IsOpen));
    }

    [Fact]
    public void Leaving_by_the_menu_keeps_the_journey()
    {
        using var player = Player.AtTheMarket();
        player.Trade(player.Product("penny"), 120);
        player.GoBack();

        // The first step back left the market; this one, from the board, opens the menu.
        player.GoBack();
        player.Click("menu-exit");
        player.WaitForScene(SceneNames.Splash);
        player.EnterJourney(trader: false);

        // At 12 apiece, 120 buys ten units.
        Assert.Equal(10, player.Portfolio.Holdings("penny"));
    }

    [Fact]
    public void A_character_is_stored_only_when_selected()
    {
        using var player = Player.Showing(() => [new PlayerSelection_Panel()]);
        player.LogInQuietly();
        var panel = player.Find<PlayerSelection_Panel>();
        var record = player.Find<PlayerManager>().playerItems;
        player.Do(panel.ShowPanel);
        player.Click("next-character");
        player.GoBack();

        player.Do(panel.ShowPanel);
        // The panel starts again from the stored character 0, so one step back wraps round to 3.
        // Had the abandoned step forward been remembered, this would land on 0.
        player.Click("previous-character");
        Assert.Equal(0, record.currentPlayer);
        player.Click("select-character");

        Assert.Equal(3, record.currentPlayer);
    }
}
