/*
 * Plays whole matches between peers in one process and checks that boards, standings and gold
 * agree, also when somebody leaves, lags, freezes or sends nonsense. Most tests get a running
 * match from Started, put the tokens or the cash where a rule is about to apply, and then step the
 * party together or one player alone. The host's shared state is the reference for what the others
 * see. Gold is read from the server, so a fee or prize counts only once it has been booked there.
 */
using Velmar.Protocol;

namespace Velmar.Game.Tests;

public class MatchTests
{
    /// <summary>
    /// There is no assertion here; a case passes if Play returns without throwing.
    /// </summary>
    [Theory]
    [InlineData(3, 2, true, false)]
    [InlineData(5, 3, false, true)]
    public void A_whole_match_is_the_same_for_every_peer_and_pays_once(int seed, int players, bool bots, bool chaos) =>
        new MatchMode().Play(new AutoplayPlan(seed, chaos) { Players = players, Bots = bots });

    [Fact]
    public void When_a_middle_seat_leaves_the_others_roll_on_and_the_leaver_keeps_his_rank()
    {
        using var party = Started(3);

        party.Quit(party.AtSeat(1));
        party[0].Click("die");
        party.Wait(5);
        // The remaining opponent has not rolled yet, so after five seconds the host's token must
        // still be waiting at the start.
        Assert.Equal(0, party[0].Game.boardManager.player.currentWaypoint);

        // The last player is readied by his countdown.
        party.WaitUntilAll(player => player.Game.boardManager.player.currentWaypoint > 0);
        Assert.Equal([0, 1, 2], party[1].Match.State.Standings().Select(standing => standing.Seat));
    }

    [Fact]
    public void A_peer_that_lags_at_a_corner_draws_from_the_same_event_and_is_then_told_the_same_news()
    {
        using var party = Started(2);
        var (host, laggard) = (party[0], party[1]);
        var firstEvent = host.Game.CurrentEvent.id;
        foreach (var player in party.Players)
        {
            // One field before the corner, so any roll crosses it.
            player.Game.boardManager.player.currentWaypoint = Track.QuarterLength - 1;
            player.Click("die");
        }

        party.Wait(0.1);
        // Only the host is stepped, which takes it past the corner to the draw of a new event
        // while the other peer still holds the first.
        RunAlone(host, 8);

        Assert.NotEqual(firstEvent, host.Match.State.eventId.Value);
        party.WaitUntilAll(player => player.Game.yearsInSolo > 0);
        // The lagging peer must settle its own quarter with the old event, even though the shared
        // state already names the new one.
        Assert.Equal(firstEvent, laggard.Game.CurrentEvent.id);

        party.WaitUntilAll(player => player.Find<Event_Panel>().IsOpen);
        Assert.All(party.Players, player => Assert.Equal(host.Match.State.eventId.Value, player.Game.CurrentEvent.id));
    }

    [Fact]
    public void A_client_whose_host_ends_the_match_and_vanishes_is_paid_once_and_keeps_his_own_journey()
    {
        using var party = Started(2);
        var (host, client) = (party[0], party[1]);
        var afterFee = client.GoldOnServer;
        // One unit of cash breaks the tie in the client's favour, and the second that follows lets
        // the host learn of it.
        client.Portfolio.totalCash += 1;
        party.Wait(1);

        // Puts the host's clock at the end of the match, so that yearChecker closes it at once
        // rather than after a year of play.
        host.Do(() => host.Game.yearsInSolo = 1);
        host.Do(host.Match.yearChecker);
        party.Quit(host);
        client.WaitToSee("Multiplayer Wager Reward - 4 Velmar Gold!");
        Assert.True(client.Sees("CONGRATULATIONS!"));
        client.Wait(10);
        client.Click("home");
        client.WaitForScene(SceneNames.Splash);
        client.Restart();
        client.LogInQuietly();

        var record = client.Find<PlayerManager>().playerItems;
        // Each player paid a fee of 2, so the prize is 4; the restart and new login must not book
        // it again. The cash is back at the starting sum, because the match's portfolio is not the
        // journey's.
        Assert.Equal(afterFee + 4, client.GoldOnServer);
        Assert.Equal((1, Money.StartingCash), (record.winStreak2players, record.portfolio.totalCash));
    }

    [Fact]
    public void Of_two_players_alike_in_name_and_total_only_the_one_in_first_place_wins()
    {
        using var party = new Party(2);
        // Both now have the same name and the same total, so neither can tell the winner from the
        // loser.
        party[1].Finish(() => party[1].Backend.UpdatePlayerDisplayName(party[0].Backend.playerName));
        var gold = party[1].GoldOnServer;
        party.Start(new MatchSettings());

        party.Unplug(party[1]);
        party.WaitUntilAll(player => player.Find<GameOverScreenMulti>().IsOpen);
        party.Wait(1);

        Assert.True(party[0].Sees("WINNER") && party[1].Sees("BETTER LUCK NEXT TIME!"));
        // With a fee of 2 each and a pot of 4, the winner ends at -2 + 4 = +2 and the loser at -2.
        Assert.Equal((gold + 2, gold - 2), (party[0].GoldOnServer, party[1].GoldOnServer));
    }

    [Fact]
    public void A_player_below_nothing_is_numbered_among_the_seats_taken_though_the_empty_ones_rank_above_him()
    {
        using var party = new Party(2);
        party.Start(new MatchSettings { Players = 4 });
        party.SkipIntroductions();
        var (host, client) = (party[0], party[1]);
        // Takes three times the starting cash away, which leaves 100,000 - 300,000 = -200,000,
        // below the zero of an empty seat.
        client.Do(() => client.Portfolio.totalCash -= 3 * Money.StartingCash);
        party.Wait(1);

        // Seat 1 comes last, behind the empty seats 2 to 5, yet the views must number only the two
        // taken seats and call them 1 and 2, not 1 and 6.
        Assert.Equal([0, 2, 3, 4, 5, 1], host.Match.State.winingOrder);
        Assert.All(party.Players, player => Assert.Equal(["1", "2"], Ranks(player.Find<MatchRankingView>())));

        host.Do(() => host.Game.yearsInSolo = 1);
        host.Do(host.Match.yearChecker);
        party.WaitUntilAll(player => player.Find<GameOverScreenMulti>().IsOpen);
        party.Wait(1);

        Assert.All(party.Players, player => Assert.Equal(["1", "2"], Ranks(player.Find<GameOverScreenMulti>())));
        Assert.True(client.Sees("BETTER LUCK NEXT TIME!"));
    }

    [Fact]
    public void A_winner_whose_fee_could_not_be_taken_gets_no_prize()
    {
        using var party = new Party(2);
        var host = party[0];
        host.Finish(() => host.Backend.SubVelmarGold(host.Backend.velmarGold, showMessagePanel: false));
        // The server's balance is zero, but the local figure claims enough for the fee, so the
        // match starts and taking the fee fails only on the server.
        host.Backend.velmarGold = 2;
        party.Start(new MatchSettings());

        party.Quit(party[1]);
        host.WaitToSee("WINNER");
        host.Wait(1);

        Assert.Equal(0, host.GoldOnServer);
    }

    [Fact]
    public void The_host_believes_a_peer_only_about_its_own_seat_and_within_reason()
    {
        using var party = Started(2);
        var calls = party[1].Match.Calls;

        // The sender sits in seat 1. It speaks for seat 0, sends a total that is not a number,
        // names a seat that does not exist and tries to ready and freeze the host; of the two chat
        // lines only the one under its own seat may arrive.
        party[1].Do(() =>
        {
            calls.SetPortfolioValuesServerRpc.Send((0, 1));
            calls.SetPortfolioValuesServerRpc.Send((1, double.NaN));
            calls.SetPortfolioValuesServerRpc.Send((9, 1));
            calls.SetPlayerNameServerRpc.Send(("Somebody else", 1, 2));
            calls.ReadyServerRpc.Send((true, 0));
            calls.SendMessageServerRpc.Send((0, "I give up"));
            calls.SendMessageServerRpc.Send((1, "<color=red>hello\nthere"));
            calls.FreezePlayerServerRpc.Send(0);
        });
        party[0].Click("chat");
        party.Wait(1);

        var state = party[0].Match.State;
        Assert.Equal(
            [("Asha", 100_000.0), ("Rohan", 100_000.0)], state.Standings().Select(seat => (seat.Name, seat.Total)));
        Assert.False(state.arePlayersReady[0] || party[0].Find<Portfolio_Panel>().freeze || party[0].Sees("I give up"));
        // The markup is shown as plain text and the line break has become a space.
        Assert.True(party[0].Sees("<color=red>hello there"));
    }

    [Fact]
    public void A_client_cannot_end_the_match_by_making_the_host_say_too_much_at_once()
    {
        using var party = Started(2);
        var line = new string('x', PlainText.ChatLength);

        party[1].Do(() =>
        {
            // Sends enough full-length lines in one go to come to three times the largest message,
            // so the host cannot pass them on in a single one.
            for (var sent = 0; sent < 3 * RelayRoute.LargestMessage; sent += line.Length)
            {
                party[1].Match.Calls.SendMessageServerRpc.Send((1, line));
            }
        });
        party.Wait(1);

        // A match that has broken off would no longer have canEndGame set.
        Assert.All(party.Players, player => Assert.True(player.Match.canEndGame));
        // The lower bound is the number of lines sent, rounded down, so none may be lost on the
        // way back to the sender.
        Assert.InRange(party[1].Find<MatchChat_Panel>().Unread, 3 * RelayRoute.LargestMessage / line.Length, 1000);
    }

    /// <summary>
    /// The patience differs by seat: the match must still run after 115 seconds in seat 0 and be
    /// over by 125, and for seat 1 the same holds at 175 and 185.
    /// </summary>
    [Theory]
    [InlineData(0, 120)]
    [InlineData(1, 180)]
    public void Nobody_waits_for_ever_for_a_game_that_is_connected_but_frozen(int waitingSeat, int seconds)
    {
        using var party = Started(2);
        var waiting = party.AtSeat(waitingSeat);

        RunAlone(waiting, seconds - 5);
        Assert.True(waiting.Match.canEndGame);
        RunAlone(waiting, 10);

        Assert.True(waiting.Find<GameOverScreenMulti>().IsOpen);
    }

    /// <summary>
    /// The two delays let the opponent quit at different moments of the move around the corner. The
    /// 22 seconds after that give a leftover card or event time to open over the results.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void A_match_that_ends_near_a_corner_plays_nothing_on_under_its_results(double secondsAfterReady)
    {
        using var party = Started(2);
        var host = party[0];
        foreach (var player in party.Players)
        {
            player.Game.boardManager.player.currentWaypoint = Track.QuarterLength - 1;
            player.Click("die");
        }

        party.Wait(secondsAfterReady);
        party.Quit(party[1]);
        host.Wait(22);

        Assert.True(host.Find<GameOverScreenMulti>().IsOpen);
        Assert.False(host.Find<QuarterCards_Panel>().quarterCardSelected || host.Find<Event_Panel>().IsOpen);
    }

    [Fact]
    public void Each_peer_is_credited_at_the_corner_the_interest_its_own_deposits_and_bonds_earned()
    {
        using var party = Started(2);
        var (host, client) = (party[0], party[1]);
        var rates = host.Get(() => host.Game.boardManager.stockValues.stockChange.ToArray());
        // The sums are chosen to earn the same: 10,000 at 7 % and 20,000 at 3.5 % both give 700 a
        // year, or 175 for a quarter.
        host.Trade(host.Product("government-bond"), 10_000);
        client.Trade(client.Product("savings-account"), 20_000);
        foreach (var player in party.Players)
        {
            player.Do(() => player.Game.Record.ledgerTutorialShown = true);
            player.GoBack();
            player.Game.boardManager.player.currentWaypoint = Track.QuarterLength - 1;
            player.Click("die");
        }

        party.WaitUntilAll(player => player.Game.yearsInSolo > 0);
        party.Wait(1);

        // A whole quarter of 7 % and of 3.5 %.
        Assert.Equal(10_175, host.Portfolio.CurrentValue("government-bond"));
        Assert.Equal(20_175, client.Portfolio.CurrentValue("savings-account"));
        Assert.Equal([175f], host.Portfolio.assetValueChanges.Select(change => change.value));
        Assert.Equal([175f], client.Portfolio.assetValueChanges.Select(change => change.value));
        // Each peer works out its own interest, so the host's table must have been told the new
        // totals.
        Assert.All(party.Players, player => Assert.Equal(
            player.Portfolio.TotalScore, host.Match.State.playersPortfolioAmt[player.Match.Seat]));
        // 90,000 in cash and 10,175 in the bond.
        Assert.Equal(100_175, host.Portfolio.TotalScore);

        // The board is the host's, and stays the same for everybody.
        Assert.All(party.Players, player => Assert.Equal(
            rates, player.Get(() => player.Game.boardManager.stockValues.stockChange.ToArray())));

        foreach (var player in party.Players)
        {
            player.Do(player.Find<Ledger_Panel>().ShowPanel);
            player.Settle();
            var lines = PlayerEyes.Visible(player.Find<Ledger_Panel>().Layout.PassivePage).OfType<Label>()
                .Select(label => label.Text).ToList();
            Assert.Contains("175.00", lines);
        }
    }

    [Fact]
    public void An_event_that_an_older_match_left_waiting_is_gone_when_the_next_one_starts()
    {
        using var party = new Party(2);
        var guest = party[1];
        var stale = new Event { id = 9999 };
        // The event is left waiting before the guest is in any lobby, as if by an earlier match.
        guest.Do(() => PlayerManager.Manager!.SetEventData(stale, showPanel: false));
        party.Gather(new MatchSettings());

        party[0].Click("start-game");
        // Stops as soon as the guest has a link, so the old event must be gone by the very start
        // of the new match. SetEventDataMulti would otherwise bring it into play.
        while (guest.Match.Net.Link is null)
        {
            guest.Step();
        }

        guest.Do(() => PlayerManager.Manager!.SetEventDataMulti());
        Assert.NotEqual(stale.id, guest.Game.CurrentEvent.id);
    }

    /// <summary>
    /// Reads the numbers from the labels on view, so hidden rows for empty seats do not count.
    /// </summary>
    private static IEnumerable<string> Ranks(Widget board) =>
        PlayerEyes.Visible(board).OfType<Label>().Where(label => label.Name == "rank").Select(label => label.Text);

    /// <summary>
    /// Gives steps to this player only. The others stay connected but stand still, which looks to
    /// this one like a frozen game.
    /// </summary>
    private static void RunAlone(Player player, int seconds)
    {
        for (var step = 0; step < seconds * App.StepsPerSecond; step++)
        {
            player.StepAlone();
        }
    }

    /// <summary>
    /// Every seat is taken by a player and the introductions are already over, so the dice can be
    /// used at once. The caller owns the party and must dispose it.
    /// </summary>
    private static Party Started(int players)
    {
        var party = new Party(players);
        party.Start(new MatchSettings { Players = players });
        party.SkipIntroductions();
        return party;
    }
}
