/*
 * Takes a party of four headless players through the lobby screens, then into a match and to its
 * results. The lobby walk ends with everyone back out, because Party.Start gathers them afresh in
 * a private game. The match walk then closes the introductions, chats, plays a card and forces the
 * end. The host is the player at place 0 and supplies most of the pictures.
 */
namespace Velmar.DevTools;

/// <summary>From the online menu through a lobby of six into a match, and on to its podium.</summary>
internal sealed class OnlineTour : ITour
{
    /// <summary>
    /// The card count is set after SwitchCards has run, so 5 replaces whatever count that gave. It
    /// matches the five cards dealt in WalkMatch. With six seats and a party of four, two seats are
    /// left over.
    /// </summary>
    private static readonly MatchSettings Settings = new MatchSettings { Players = 6, EntryFee = 4, Bots = true }
        .SwitchCards(on: true) with
    { CardCount = 5 };

    public void Walk(Gallery gallery)
    {
        using var party = new Party(4);
        WalkLobbies(gallery, party);
        party.Start(Settings);
        WalkMatch(gallery, party);
    }

    /// <summary>
    /// Clicks the controls in the order given, then settles and takes the picture. Without clicks
    /// it pictures the current screen.
    /// </summary>
    private static void Shoot(Gallery gallery, string name, Player player, params string[] clicks)
    {
        Array.ForEach(clicks, control => player.Click(control));
        player.Settle();
        gallery.Shoot($"online-{name}", player);
    }

    private static void WalkLobbies(Gallery gallery, Party party)
    {
        var (host, guest) = (party[0], party[1]);
        Shoot(gallery, "menu", host);
        host.ChooseSettings(Settings);
        Shoot(gallery, "host-settings", host);
        Shoot(gallery, "waiting-alone", host, "create-public");
        // Together with the host's, this makes two public games for the guest's list. It has to be
        // open before the guest looks.
        party[2].HostGame(new MatchSettings { Years = 3 }, isPrivate: false);
        Shoot(gallery, "public-games", guest, "public-games");
        Shoot(gallery, "waiting-guest", guest, "join-room-2");
        Array.ForEach([host, guest, party[2]], player => player.Click("leave"));
        guest.Click("private-game");
        guest.Type("room-code", "K7PM2Q");
        Shoot(gallery, "private-game", guest);
        guest.Click("close");

        party.Gather(Settings);
        Shoot(gallery, "waiting-host", host, "change-duration");
        Shoot(gallery, "share-code", host, "share");
        host.Click("close");
        // Everyone leaves the gathered game, since Party.Start hosts and joins a new one.
        party.Players.ToList().ForEach(player => player.Click("leave"));
    }

    private static void WalkMatch(Gallery gallery, Party party)
    {
        var (host, guest) = (party[0], party[1]);
        host.WaitUntil(() => host.Find<PowerCardTutorial>().IsOpen);
        host.Wait(5);
        Shoot(gallery, "cards-tutorial", host);
        host.Click("next");
        host.Wait(8);
        Shoot(gallery, "cards-tutorial-2", host);
        // The pages above were turned for the host alone. This closes the introductions for every
        // player, so that the others can chat and roll.
        party.SkipIntroductions();

        guest.Say("Going all in on gold. Wish me luck!");
        host.Say("You will need it.");
        party[2].Say("Has anybody read the news? Penny stocks are about to fall off a cliff.");
        guest.Click("die");
        Shoot(gallery, "match", host);
        Shoot(gallery, "chat", host, "chat");
        host.Click("close");

        PowerCardType[] types =
        [
            PowerCardType.MarketCrash, PowerCardType.CashGrab, PowerCardType.LockedIn, PowerCardType.Rally,
            PowerCardType.CashOut,
        ];
        // Index numbers the cards from 0, which puts CashGrab in slot 1 and LockedIn in slot 2.
        // The clicks below pick cards by number, so reordering the array changes which targets
        // they are offered. The remainder keeps the tier below PowerCard.Tiers.
        foreach (var (slot, type) in types.Index())
        {
            host.Find<PowerCard_Panel>().Hand.Put(slot, new PowerCard(type, slot % PowerCard.Tiers));
        }

        Shoot(gallery, "card-info", host, "open-power-cards", "power-card-0");
        Shoot(gallery, "card-assets", host, "back-to-hand", "power-card-2", "continue", "target-Bonds");
        Shoot(gallery, "card-players", host, "back-to-info", "back-to-hand", "power-card-1", "continue", "target-1");
        Shoot(gallery, "card-played", host, "use");
        host.Wait(3);
        Shoot(gallery, "cards", host, "open-power-cards");

        // Ends the match without playing it out: the host's year count is set to the match's
        // length before yearChecker is called. The wait then covers all players, as the result has
        // to reach the others too.
        host.Do(() => host.Game.yearsInSolo = Settings.Years);
        host.Do(host.Match.yearChecker);
        party.WaitUntilAll(player => player.Find<GameOverScreenMulti>().IsOpen);
        party.Wait(4);
        Shoot(gallery, "results-won", host);
        // Looks the loser up by seat, which need not equal the place in the party that the indexer
        // uses.
        Shoot(gallery, "results-lost", party.AtSeat(1));
    }
}
