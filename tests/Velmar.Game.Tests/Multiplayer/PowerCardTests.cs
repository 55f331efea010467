/*
 * Plays power cards in a party of three whose match has four places and bots, and checks that an
 * effect hits the right rival, ends on time and cannot be forged. The constructor starts a new
 * party for each test and skips the introductions. Choose puts a card in the hand and opens it;
 * Play goes on to pick a target and use it.
 */
namespace Velmar.Game.Tests;

public sealed class PowerCardTests : IDisposable
{
    private readonly Party party = new(3);

    public PowerCardTests()
    {
        party.Start(new MatchSettings { Players = 4, Bots = true }.SwitchCards(on: true));
        party.SkipIntroductions();
    }

    /// <summary>
    /// Evaluated anew at each use, in seat order, for the three seats of the party; the fourth
    /// place is not included.
    /// </summary>
    private IEnumerable<double> Cash => Enumerable.Range(0, 3).Select(seat => party.AtSeat(seat).Portfolio.totalCash);

    public void Dispose() => party.Dispose();

    [Fact]
    public void A_cash_grab_robs_the_rival_who_was_picked_even_if_the_ranking_changed_and_is_then_spent()
    {
        var thief = party.AtSeat(1);
        Choose(thief, new PowerCard(PowerCardType.CashGrab, 2));
        // Nothing can be used before a target is picked, and neither the thief's own seat nor the
        // fourth place can be picked.
        Assert.False(thief.CanClick("use") || thief.CanClick("target-1") || thief.CanClick("target-3"));
        thief.Click("target-2");
        // Makes the target richer between the pick and the use. A quarter of 200,000 then moves:
        // the target falls to 150,000 and the thief rises from 100,000 to 150,000.
        party.AtSeat(2).Portfolio.totalCash = 200_000;
        party.Wait(1);

        thief.Click("use");
        party[0].WaitToSee($"{thief.Backend.playerName} has played the Cash Grab Card");
        party.Wait(1);
        thief.Click("open-power-cards");
        thief.Settle();

        Assert.Equal([100_000, 150_000, 150_000], Cash);
        Assert.False(thief.CanClick("power-card-1"));
    }

    [Fact]
    public void The_host_drops_card_calls_that_no_card_could_have_made()
    {
        var cheat = party.AtSeat(1);
        var calls = cheat.Match.Calls;

        cheat.Do(() =>
        {
            calls.CashGrabServerRpc.Send((0, 1, 100));
            calls.CashGrabServerRpc.Send((0, 2, 25));
            calls.CashGrabServerRpc.Send((6, 1, 25));
            calls.CashGrabBackToOwnerServerRpc.Send((1, 5000));
            calls.LockInAssetServerRpc.Send("Everything");
            calls.SendNotificationServerRpc.Send(("Asha cheats", 99));
            // Differs from the call before it only in the card type, and is the one that gets
            // through. Being last, its notice on the host shows that the others have been dealt
            // with. The notice names the sender, not the text that was sent.
            calls.SendNotificationServerRpc.Send(("Asha cheats", (int)PowerCardType.Rally));
        });
        party[0].WaitToSee($"{cheat.Backend.playerName} has played the Rally Card");
        party.Wait(1);

        Assert.Equal([100_000, 100_000, 100_000], Cash);
        Assert.Equal("", party[0].Find<BuySell_Panel>().lockedInAsset);
    }

    [Fact]
    public void Cards_that_last_a_quarter_end_at_the_corner()
    {
        var (host, target) = (party[0], party.AtSeat(1));
        var venture = host.Find<PlayerManager>().catalogues.ventureCapitalAsset.ventureCapital[0];
        // Kept before any card is played, because the booster doubles the figure on this same
        // object.
        var inflow = venture.cashInFlow;
        Play(host, PowerCardType.Freeze, "target-1");
        Play(host, PowerCardType.LockedIn, "target-Bonds");
        Play(host, PowerCardType.BullMarket, "target-ETF");
        Play(host, PowerCardType.VentureBooster);
        Assert.Equal((true, "Bonds", "ETF", 2 * inflow), Effects());

        foreach (var player in party.Players)
        {
            // One tile short of the corner, so whatever the die shows takes the player past it.
            player.Game.boardManager.player.currentWaypoint = Track.QuarterLength - 1;
            player.Click("die");
        }

        party.WaitUntilAll(player => player.Game.yearsInSolo > 0);
        Assert.Equal((false, "", "", inflow), Effects());

        (bool, string, string, float) Effects() => (
            target.Find<Portfolio_Panel>().freeze,
            host.Find<BuySell_Panel>().lockedInAsset,
            host.Get(() => PowerCard_Panel.bullMarketType),
            venture.cashInFlow);
    }

    [Fact]
    public void A_player_who_walks_out_under_a_venture_booster_does_not_take_it_into_single_play()
    {
        var player = party[1];
        var venture = player.Find<PlayerManager>().catalogues.ventureCapitalAsset.ventureCapital[0];
        var inflow = venture.cashInFlow;
        Play(player, PowerCardType.VentureBooster);

        Array.ForEach(["menu", "menu-leave", "done"], control => player.Click(control));
        player.WaitForScene(SceneNames.Splash);

        // Reads the same object as before the match was left, so a doubling left behind would show
        // here.
        Assert.Equal(inflow, venture.cashInFlow);
    }

    private static void Choose(Player player, PowerCard card)
    {
        // Slot 1 matches the control "power-card-1" pressed next.
        player.Find<PowerCard_Panel>().Hand.Put(1, card);
        Array.ForEach(["open-power-cards", "power-card-1", "continue"], control => player.Click(control));
        player.Settle();
    }

    private static void Play(Player player, PowerCardType type, string? target = null)
    {
        Choose(player, new PowerCard(type, 0));
        // Without a target, as for the Venture Booster, the card takes effect from the steps in
        // Choose, and "use" is not pressed.
        if (target is not null)
        {
            player.Click(target);
            player.Click("use");
            player.Settle();
        }
    }
}
