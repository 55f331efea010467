/*
 * Sets the player against a rival from the rankings or against the computer, and checks who is
 * offered, what the challenge costs, and what the standings, the leaderboards and a paid look
 * show. Tests of the offer start from Player.AmongRivals, which leaves the challenge panel waiting
 * for "accept" or "decline". The others start inside a journey and arrange the record or the
 * opponent's portfolio first. The flag botPlaying tells the two kinds of opponent apart: it is
 * false once a rival has been accepted.
 */
namespace Velmar.Game.Tests;

public class RivalTests
{
    /// <summary>
    /// The player, Asha, ranks third here, between 150,000 and 50,000, so Kabir is the neighbour
    /// above. Meera's picture is not image data, and the leaderboards must cope with it.
    /// </summary>
    private static readonly Rival[] Field =
    [
        new("Meera", 900_000, Picture: "not a picture"),
        new("Kabir", 150_000, Character: 99),
        new("Tenzin", 50_000),
    ];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_neighbour_above_is_challenged_for_two_gold_and_stays_the_rival_on_resuming(bool started)
    {
        using var player = Player.AmongRivals(Field, gold: 2);
        Assert.True(player.Sees("Kabir") && player.Sees("Rank- 2"));

        player.Click("accept");
        player.WaitUntil(() => player.CanClick("play"));
        // The challenge is paid for before "play" is pressed, so quitting on either side of that
        // press must bring back the same rival.
        if (started)
        {
            player.Click("play");
        }

        player.QuitAndResume();

        var challenge = player.Find<Challeng_panel>();
        Assert.Equal(0, player.Backend.velmarGold);
        // A closed panel shows that the challenge is not offered, or charged for, a second time.
        Assert.False(player.Game.botPlaying || challenge.IsOpen);
        Assert.Equal(
            ("Kabir", 150_000, "none"),
            player.Get(() => (challenge.challengerName, challenge.ChallengerPortfolioValue, challenge.ChallengerMpa)));
    }

    [Fact]
    public void A_resumed_challenge_whose_rival_cannot_be_found_keeps_the_saved_name_and_value()
    {
        // The record names a rival, but no field of rivals is set up, so name and value can come
        // only from the record and the avatar falls back to the default.
        using var player = Player.InJourney(place: 2, arrange: record =>
            (record.botPlaying, record.challengerName, record.challengerPortfolio) = (false, "Kabir", 150_000));

        var rival = player.Find<GamePlay_Panel>().Layout.Standings.botPortFolio;
        Assert.Equal(("Kabir", 150_000), (rival.playerName.Text, rival.portfolioValue));
        Assert.Equal(Art.Characters.AvatarDefault, rival.avatar.Sprite);
    }

    /// <summary>
    /// In the first row the gold is one short of the fee of two, in the second the rival has no
    /// record, and in the third the only rival stands below the player.
    /// </summary>
    [Theory]
    [InlineData(150_000, true, 1)]
    [InlineData(150_000, false, 5)]
    [InlineData(50_000, true, 5)]
    public void Without_the_fee_or_a_challenger_nothing_is_paid_and_the_computer_plays(int score, bool known, int gold)
    {
        using var player = Player.AmongRivals([new("Kabir", score, HasRecord: known)], gold);

        // Whether either button can be pressed depends on the row, so both clicks are attempts
        // that may come to nothing.
        player.TryClick("accept");
        player.Settle();
        player.TryClick("decline");

        Assert.Equal(gold, player.Backend.velmarGold);
        Assert.True(player.Game.botPlaying);
        Assert.False(player.Find<Challeng_panel>().IsOpen);
    }

    [Fact]
    public void Both_leaderboards_rank_everyone_and_mark_the_player()
    {
        using var player = Player.AmongRivals(Field);
        var board = player.Find<Leaderboard_Panel>();
        // The challenge panel is put away before the leaderboard opens.
        player.Do(player.Find<Challeng_panel>().OffPanel);
        player.Do(board.ShowPanel);

        foreach (var tab in new[] { "global", "weekly" })
        {
            player.Click(tab);
            // Each row becomes one string from its labels, joined by blanks, with the last label
            // left out of the comparison.
            var rows = PlayerEyes.Visible(board).OfType<RankRow>().Select(row => string.Join(
                ' ', PlayerEyes.Visible(row).OfType<Label>().SkipLast(1).Select(label => label.Text)));

            Assert.Equal(["1. Meera", "2. Kabir", "3. Asha YOU", "4. Tenzin"], rows);
        }

        Assert.All(PlayerEyes.Visible(board).OfType<AvatarPicture>(), picture => Assert.Null(picture.Image));
        Assert.True(player.Sees("Remaining Time\n4D 14H 59M"));
    }

    [Fact]
    public void A_look_at_the_opponent_lasts_five_seconds_and_the_next_costs_more()
    {
        using var player = Player.InJourney(place: 2);
        var peek = player.Find<Bot_Graph_Panel>();
        // Leaves exactly 29 gold. The first look takes 10, and the 19 that remain do not cover the
        // second, so the shop opens and the balance stays at 19.
        player.Finish(() => player.Backend.SubVelmarGold(player.Backend.velmarGold - 29, false));

        player.Click("peek");
        player.Click("see-portfolio");
        // The reads at 4.5 and 5.5 seconds enclose the five-second limit.
        player.Wait(4.5);
        Assert.True(player.Sees("Equity"));
        player.Wait(1);
        Assert.False(peek.IsOpen);

        player.Click("peek");
        player.Click("see-portfolio");
        Assert.Equal(19, player.Backend.velmarGold);
        Assert.True(player.Find<Shop_Panel>().IsOpen);
    }

    [Fact]
    public void The_look_shows_every_kind_the_opponent_holds_in_its_own_order_even_one_worth_nothing()
    {
        using var player = Player.InJourney(place: 2);
        // The holdings are listed in the reverse of the order expected on screen, and the equity
        // has no value at all, so neither the list order nor a zero may decide what is shown.
        player.Do(() => player.Find<StockMarketManager>().botPortfolio.assetHoldings =
        [
            new() { id = "B1", assetType = BotPortfolio.AssetType.Bonds, holdings = 3, currentValue = 30_000 },
            new() { id = "M1", assetType = BotPortfolio.AssetType.MutualFunds, investment = 10_000 },
            new() { id = "T1", assetType = BotPortfolio.AssetType.ETF, investment = 20_000 },
            new() { id = "E1", assetType = BotPortfolio.AssetType.Equity },
        ]);

        player.Click("peek");
        player.Click("see-portfolio");

        var legend = PlayerEyes.Visible(player.Find<Bot_Graph_Panel>()).OfType<AllocationView>();
        Assert.Equal(["Equity", "ETFs", "Mutual Funds", "Bonds"], legend.Select(row => row.Name));
    }

    [Fact]
    public void Against_the_computer_the_standings_and_the_lead_notice_count_the_holdings_as_the_verdict_does()
    {
        using var player = Player.AtTheMarket();
        player.Trade(player.Product("etf-banking"), 40_000);
        player.GoBack();
        var opponent = player.Game.stockMarketManager.botPortfolio;
        player.Do(() =>
        {
            opponent.assetHoldings.Clear();
            // Takes away all cash above 30,000. With 60,000 in holdings the opponent leads the
            // player's 40,000, since the standings count holdings and leave cash out on both
            // sides.
            opponent.MinusCash(opponent.TotalCash - 30_000);
            opponent.assetHoldings.Add(
                new() { id = "etf", assetType = BotPortfolio.AssetType.ETF, investment = 60_000 });
            // Interest at 0 leaves the amounts at 60,000 and 40,000; ShowData then redraws the
            // standings from them.
            player.Game.stockMarketManager.CalculateInterest(0);
            player.Screens.gamePlay_Panel.ShowData();
        });
        player.Settle();

        var standings = player.Find<GamePlay_Panel>().Layout.Standings;
        Assert.Equal(JourneyOutcome.Lost, JourneyReport.OutcomeOf(player.Portfolio, opponent));
        Assert.Equal(("1", "2"), (standings.botPortFolio.rankText.Text, standings.playerPortFolio.rankText.Text));
        Assert.Equal(
            (60_000, 40_000), (standings.botPortFolio.portfolioValue, standings.playerPortFolio.portfolioValue));
        Assert.True(player.Sees("Bot is currently outperforming you"));
        Assert.True(player.Sees(HudStandings.RankedOnHoldings));
    }
}
