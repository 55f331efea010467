namespace Velmar.Game;

/// <summary>The host's say over who sits where: names before the start, and a roster that is fixed at it.</summary>
internal sealed class MatchSeating(NetworkSession net, MatchState state, Random random)
{
    public bool IsFixed { get; private set; }

    /// <summary>The players who are connected and have given their name.</summary>
    public IEnumerable<int> Present => net.ConnectedClientsIds.Where(state.IsHuman);

    public void Seat(int seat, string? name, int character)
    {
        if (!IsFixed && MatchState.IsSeat(seat))
        {
            state.nameOfPlayers[seat] = PlainText.Name(name);
            state.avatarNumber[seat] = character is >= 0 and < MatchState.Characters ? character : 0;
            state.arePlayersConnected[seat] = true;
        }
    }

    /// <summary>Keeps the players who are present, and gives every other seat to a bot or to nobody.</summary>
    public void Fix()
    {
        IsFixed = true;
        var present = Present.ToList();
        var settings = state.Settings;
        foreach (var seat in MatchState.Seats)
        {
            if (!present.Contains(seat))
            {
                var bot = settings.Bots && seat < settings.Players;
                state.arePlayersConnected[seat] = false;
                state.nameOfPlayers[seat] = bot ? MatchState.BotName : MatchState.NoName;
                state.avatarNumber[seat] = bot ? random.Next(MatchState.Characters) : MatchState.NoCharacter;
            }

            state.playersPortfolioAmt[seat] = state.IsTaken(seat) ? MatchRanking.OpeningTotal : 0;
        }

        TurnAwayLatecomers();
    }

    public void TurnAwayLatecomers() => TurnAway(seat => !state.IsHuman(seat));

    public void TurnAway(Func<int, bool> unwanted)
    {
        foreach (var client in net.ConnectedClientsIds.Except([RelayRoute.Host]).Where(unwanted).ToList())
        {
            net.DisconnectClient(client);
        }
    }
}
