namespace Velmar.Game;

/// <summary>What every peer of a match knows. Only the host writes it. A seat is a peer's client id.</summary>
internal sealed class MatchState(NetworkSession net)
{
    public const int numMaxPlayers = MatchSettings.MostPlayers;
    public const int QuarterCardSlots = 4;

    /// <summary>The name of a seat that nobody took.</summary>
    public const string NoName = "__";

    public const string BotName = "Bot";

    /// <summary>The character of a seat that nobody took.</summary>
    public const int NoCharacter = -1;

    public const int Characters = 4;

    public NetworkList<bool> arePlayersReady { get; } = new(net, numMaxPlayers, false);

    /// <summary>The peers connected now, the host included.</summary>
    public NetworkVariable<int> numberOfPlayer { get; } = new(net, 0);

    public NetworkVariable<int> entryFeesNW { get; } = new(net, 0);
    public NetworkVariable<bool> powerCardsNW { get; } = new(net, false);
    public NetworkVariable<int> numOfPowerCardsNW { get; } = new(net, 0);
    public NetworkVariable<int> freqOfPowerCardsNW { get; } = new(net, 0);
    public NetworkVariable<bool> botsAllowedNW { get; } = new(net, false);
    public NetworkVariable<int> numberOfPlayerMaxAllowedNW { get; } = new(net, 0);
    public NetworkVariable<int> diceNumber { get; } = new(net, 1);
    public NetworkList<string> nameOfPlayers { get; } = new(net, numMaxPlayers, NoName);
    public NetworkList<int> avatarNumber { get; } = new(net, numMaxPlayers, NoCharacter);
    public NetworkList<double> playersPortfolioAmt { get; } = new(net, numMaxPlayers, 0);

    /// <summary>The seats of people, as against bots and empty seats. Fixed at the start: a leaver keeps his.</summary>
    public NetworkList<bool> arePlayersConnected { get; } = new(net, numMaxPlayers, false);

    public NetworkVariable<int> eventId { get; } = new(net, 0);

    /// <summary>For each slot of the quarter's draw, an index into the current event's cards.</summary>
    public NetworkList<int> quarterCardsRandom { get; } = new(net, QuarterCardSlots, 0);

    public NetworkVariable<int> matchDurationYears { get; } = new(net, 1);

    /// <summary>The seat at each rank position, first place first.</summary>
    public NetworkList<int> winingOrder { get; } = new(net, numMaxPlayers, 0);

    public MatchSettings Settings
    {
        get => new()
        {
            Years = matchDurationYears.Value,
            EntryFee = entryFeesNW.Value,
            PowerCards = powerCardsNW.Value,
            Bots = botsAllowedNW.Value,
            CardCount = numOfPowerCardsNW.Value,
            CardFrequency = freqOfPowerCardsNW.Value,
            Players = numberOfPlayerMaxAllowedNW.Value,
        };
        set
        {
            matchDurationYears.Value = value.Years;
            entryFeesNW.Value = value.EntryFee;
            powerCardsNW.Value = value.PowerCards;
            botsAllowedNW.Value = value.Bots;
            numOfPowerCardsNW.Value = value.CardCount;
            freqOfPowerCardsNW.Value = value.CardFrequency;
            numberOfPlayerMaxAllowedNW.Value = value.Players;
        }
    }

    public static IEnumerable<int> Seats => Enumerable.Range(0, numMaxPlayers);

    public static bool IsSeat(int seat) => seat is >= 0 and < numMaxPlayers;

    public bool IsTaken(int seat) => IsSeat(seat) && avatarNumber[seat] != NoCharacter;

    public bool IsHuman(int seat) => IsSeat(seat) && arePlayersConnected[seat];

    public bool IsBot(int seat) => IsTaken(seat) && !IsHuman(seat);

    /// <summary>A seat's name, fit to be shown whatever the host has written there.</summary>
    public string NameOf(int seat) => PlainText.Name(nameOfPlayers[seat]);

    /// <summary>
    /// The players and bots, best first. An empty seat holds 0, so it ranks above a player below 0; it keeps that
    /// rank, which decides the prizes, but takes no place.
    /// </summary>
    public IEnumerable<Standing> Standings() =>
        Seats.Select(rank => (rank, seat: winingOrder[rank]))
            .Where(ranked => IsTaken(ranked.seat))
            .Select((ranked, place) => new Standing(
                ranked.rank,
                place,
                ranked.seat,
                NameOf(ranked.seat),
                avatarNumber[ranked.seat],
                playersPortfolioAmt[ranked.seat],
                IsBot(ranked.seat)));
}
