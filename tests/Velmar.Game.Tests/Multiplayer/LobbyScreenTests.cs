/*
 * Drives the online menu and the waiting room with several players against one server, through the
 * controls a user would press. A Party holds the players; they gather in a lobby, and each test
 * then starts, leaves or disturbs it and waits for what the screens say. Since news of a lobby
 * reaches the other players only with time, the tests wait for a text or an enabled button before
 * they check the state behind it.
 */
using System.Net;
using System.Net.Sockets;
using SkiaSharp;
using Velmar.Protocol;

namespace Velmar.Game.Tests;

public class LobbyScreenTests
{
    [Fact]
    public void A_quick_match_opens_a_lobby_for_the_first_player_and_seats_the_second_in_it()
    {
        using var party = new Party(3);

        party[0].Click("quick-match");
        party[0].WaitToSee("Connecting with the players around the world!");
        Assert.False(party[0].CanClick("start-game"));
        party[1].Click("quick-match");
        party[0].WaitToSee("Players: 2");
        // The third player looks while the quick-match lobby is open with two in it, which shows
        // that such a lobby is not listed among the public games.
        party[2].Click("public-games");

        party[2].WaitToSee("No Public Games Available!");
        Assert.Equal(party[0].Lobby!.Id, party[1].Lobby!.Id);
        Assert.Equal((true, false), (party[0].CanClick("start-game"), party[1].CanClick("start-game")));
    }

    [Fact]
    public void No_road_into_a_match_is_open_to_a_player_who_cannot_pay_its_fee()
    {
        using var party = new Party(2);
        var (host, poor) = (party[0], party[1]);
        var code = host.HostGame(new MatchSettings { EntryFee = 4 }, isPrivate: false);
        // One less than the fee of 4, so every way in has to refuse.
        poor.Backend.velmarGold = 3;
        Action[] roads =
        [
            () => poor.Click("quick-match"),
            () => poor.JoinGame(code),
            () => Array.ForEach(["public-games", "join-room-1"], control => poor.Click(control)),
        ];

        foreach (var road in roads)
        {
            road();
            poor.WaitToSee("Not Enough Velmar Gold for this lobby!");
            // The extra wait gives a join that went through in spite of the message time to show
            // up in either player's lobby.
            poor.Wait(5);
            Assert.Equal((null, 1), (poor.Lobby, host.Lobby!.Players.Count));
        }

        // Creating a game with that fee is refused too, with a message of its own and no lobby
        // left behind.
        poor.ChooseSettings(new MatchSettings { EntryFee = 4 });
        poor.Click("create-private");
        poor.WaitToSee("Not Enough Velmar Gold!");
        Assert.Null(poor.Lobby);
    }

    [Fact]
    public void A_code_that_is_short_or_unknown_is_refused_in_words()
    {
        using var player = Player.AtOnlineMenu();
        player.Click("private-game");
        player.Type("room-code", "ABC12");
        Assert.False(player.CanClick("join"));
        // Enter in the field is a second way to submit, so a code of five characters has to be
        // refused there even though the button is disabled.
        player.Click("room-code");
        player.Press(Key.Enter);
        player.WaitToSee("RoomCode should be equal to 6 Digits.");
        player.Click("done");

        player.Type("room-code", "ABC123");
        player.Click("join");

        player.WaitToSee("No game has this code.");
    }

    [Fact]
    public void A_member_who_is_kicked_or_whose_lobby_closes_is_back_at_the_menu()
    {
        using var party = new Party(3);
        party.Gather(new MatchSettings { Players = 3 });
        Assert.False(party[1].CanClick("kick"));

        party[0].Click("kick");
        party[1].WaitUntil(() => party[1].CanClick("quick-match"));
        // The kick must hit only the first guest; the other one stays until the host goes to
        // another scene and the lobby closes.
        Assert.NotNull(party[2].Lobby);
        party[0].App.Scenes.Load(SceneNames.Splash);

        party[2].WaitUntil(() => party[2].CanClick("quick-match"));
    }

    [Fact]
    public void A_read_that_is_answered_after_the_player_has_left_does_not_bring_the_lobby_back()
    {
        using var party = new Party(2);
        party.Gather(new MatchSettings());
        var guest = party[1];
        // Stops the guest while a read is under way. WaitForWork then returns once the answer has
        // come in, so that the leave is pressed before the answer is handled.
        while (!guest.App.IsWaiting)
        {
            guest.App.Step();
        }

        Assert.True(guest.App.WaitForWork(TimeSpan.FromMinutes(1)));
        guest.Do(guest.Find<WaitingRoom_Panel>().Layout.Leave.Press);
        guest.AwaitAnswers();

        Assert.Null(guest.Lobby);
    }

    [Fact]
    public void A_successor_starts_the_match_that_the_lobby_promised_with_the_length_he_chose()
    {
        using var party = new Party(4);
        party.Gather(new MatchSettings { Players = 4, EntryFee = 6 });

        party[0].Click("leave");
        // With the host gone the next member holds the host's controls and can change the length.
        Array.ForEach(["change-duration", "year-3", "confirm-year"], control => party[1].Click(control));
        party[3].WaitToSee("3 Years");
        party[1].Click("start-game");
        party[1].WaitUntil(() => party.Players.Skip(1).All(player => player.Match.canEndGame));

        // Three years come from the successor and the fee of 6 from the first host's settings;
        // three standings remain of the four who gathered.
        Assert.Equal(
            (3, 6, 3), (party[3].Match.years, party[3].Match.entryFees, party[3].Match.State.Standings().Count()));
        Assert.True(party[0].CanClick("quick-match"));
    }

    [Fact]
    public void A_start_that_nobody_else_reaches_is_called_off_at_no_cost_even_with_bots()
    {
        using var party = new Party(2);
        // The gold is read before the lobby exists, so a fee taken at the start must be back by
        // the final comparison.
        var (host, gold) = (party[0], party[0].GoldOnServer);
        party.Gather(new MatchSettings { Players = 4, Bots = true });
        host.Click("start-game");
        // The guest quits only after its network side is up, so the start is already under way
        // when the host loses its one human opponent. The bots must not be enough to keep the
        // match going.
        party[1].WaitUntil(() => party[1].Match.Net.IsSpawned);

        party.Quit(party[1]);
        host.WaitToSee("the match is off");
        host.Click("done");

        host.WaitUntil(() => host.CanClick("quick-match"));
        Assert.Equal(gold, host.GoldOnServer);
    }

    [Fact]
    public void A_member_who_cannot_reach_the_relay_is_told_and_returned_to_the_menu()
    {
        using var party = new Party(2);
        party.Gather(new MatchSettings());
        // Marks the lobby as started with a join code that no relay has given out, so the member
        // is sent to a match that does not exist.
        var started =
            new Dictionary<string, LobbyValue> { [LobbyKeys.IsGameStarted] = new("NOWHERE", IsPublic: false) };

        party[0].Finish(() => ServerConnection.Current.Send(new UpdateLobby(party[0].Lobby!.Id, started)));
        party[1].WaitToSee("The match could not be joined.");
        party[1].Click("done");

        party[1].WaitUntil(() => party[1].CanClick("quick-match"));
    }

    [Fact]
    public void A_relay_that_takes_the_call_and_never_answers_is_given_up_on()
    {
        // Port 0 lets the system choose a free port, which is known only after Start. The system
        // completes connections to a listening socket even if nobody accepts them, so the call
        // gets through and no reply follows.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        using var party = new Party(2, relay: $"http://{silent.LocalEndpoint}");
        party.Gather(new MatchSettings());

        party[0].Click("start-game");
        party[0].WaitToSee("The match could not be started.");
        party[0].Click("done");

        // The host must still be in the lobby and able to try again.
        party[0].WaitUntil(() => party[0].CanClick("start-game"));
    }

    [Fact]
    public void A_member_whose_picture_is_rubbish_or_enormous_is_shown_with_the_default()
    {
        // Only the first is a picture that may be shown; the last is a proper PNG but one pixel
        // wider than the limit.
        string[] pictures = [Png(width: 8), "not Base64", "bm90IGEgcGljdHVyZQ==", Png(AvatarPicture.LongestSide + 1)];
        using var party = new Party(pictures.Length);
        foreach (var (player, picture) in party.Players.Zip(pictures))
        {
            player.Find<PlayerManager>().avtarImage = picture;
        }

        party.Gather(new MatchSettings { Players = pictures.Length });

        var shown = PlayerEyes.Visible(party[0].Find<WaitingRoom_Panel>()).OfType<AvatarPicture>();
        // A null Image means that the default is drawn. The views are expected in the order of the
        // players.
        Assert.Equal([true, false, false, false], shown.Select(picture => picture.Image is not null));

        // One pixel high, so that only the width can break the limit.
        static string Png(int width)
        {
            using var bitmap = new SKBitmap(width, 1);
            using var file = bitmap.Encode(SKEncodedImageFormat.Png, 100);
            return Convert.ToBase64String(file.AsSpan());
        }
    }
}
