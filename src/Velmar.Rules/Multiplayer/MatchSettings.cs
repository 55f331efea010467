namespace Velmar.Rules;

/// <summary>What the host of an online match chooses before it starts.</summary>
public sealed record MatchSettings
{
    public const int FewestPlayers = 2;
    public const int MostPlayers = 6;
    public const int FewestYears = 1;
    public const int MostYears = 5;
    public const int LowestFee = 2;
    public const int HighestFee = 6;
    public const int FewestCards = 2;
    public const int MostCards = 5;

    /// <summary>A <see cref="CardFrequency"/>: played cards are replaced at every corner.</summary>
    public const int Quarterly = 0;

    /// <summary>A <see cref="CardFrequency"/>: played cards are replaced at the year's end.</summary>
    public const int Yearly = 1;

    private const int FeeStep = 2;

    public int Players { get; init; } = FewestPlayers;

    public int Years { get; init; } = FewestYears;

    /// <summary>The Velmar Gold that every player stakes.</summary>
    public int EntryFee { get; init; } = LowestFee;

    public bool PowerCards { get; init; }

    /// <summary>Cards in a hand; 0 while power cards are off.</summary>
    public int CardCount { get; init; }

    public int CardFrequency { get; init; } = Quarterly;

    /// <summary>Whether bots take the seats that no player took.</summary>
    public bool Bots { get; init; }

    /// <summary>Whether the host's controls can produce these settings; another peer's may be anything.</summary>
    public bool IsValid =>
        Players is >= FewestPlayers and <= MostPlayers
        && Years is >= FewestYears and <= MostYears
        && EntryFee is >= LowestFee and <= HighestFee
        && EntryFee % FeeStep == 0
        && (PowerCards ? CardCount is >= FewestCards and <= MostCards : CardCount == 0)
        && CardFrequency is Quarterly or Yearly;

    public MatchSettings StepPlayers(bool up) => OrUnchanged(this with { Players = Players + Sign(up) });

    public MatchSettings StepYears(bool up) => OrUnchanged(this with { Years = Years + Sign(up) });

    public MatchSettings StepFee(bool up) => OrUnchanged(this with { EntryFee = EntryFee + (Sign(up) * FeeStep) });

    public MatchSettings StepCards(bool up) => OrUnchanged(this with { CardCount = CardCount + Sign(up) });

    public MatchSettings SwitchCards(bool on) => on
        ? this with { PowerCards = true, CardCount = FewestCards, CardFrequency = Yearly }
        : this with { PowerCards = false, CardCount = 0 };

    private static int Sign(bool up) => up ? 1 : -1;

    private MatchSettings OrUnchanged(MatchSettings stepped) => stepped.IsValid ? stepped : this;
}
