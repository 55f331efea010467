namespace Velmar.Rules;

/// <summary>A contest: its kind, fee, places, running time and prizes.</summary>
public sealed class ContestData
{
    public string ContestID = "";
    public string ContestName = "";

    /// <summary>The name of a <see cref="Rules.MatchType"/>.</summary>
    public string MatchType = "";

    /// <summary>The pool on which the prizes are computed.</summary>
    public int PrizePoolSuggested;
    public int PrizePoolToShow;
    public int FirstPrize;
    public int SecondPrize;
    public int ThirdPrize;
    public int FourthPrize;
    public int FifthPrize;

    /// <summary>In rupees, or in Velmar Gold for a practice contest.</summary>
    public int EntryFee;
    public int Slots;
    public int SlotsFilled;

    /// <summary>In UTC on the server and on the wire; the game moves it into the device's zone as it arrives.</summary>
    public string StartTime = "";

    /// <inheritdoc cref="StartTime"/>
    public string EndTime = "";

    [JsonIgnore]
    public DateTime EndDateTime;

    /// <summary>The moment of the last <see cref="ContestEndedCheck"/>.</summary>
    [JsonIgnore]
    public DateTime CurrentDateTime;
    public bool ended;

    /// <summary>Stored empty; filled from the contest's entries when they are to be ranked.</summary>
    public List<UserContest> Contestants = [];
    public List<int> botIndexUsed = [];

    public ContestData()
    {
    }

    /// <summary>Makes a contest and splits its pool into prizes.</summary>
    public ContestData(
        string contestId,
        string matchType,
        int prizePoolSuggested,
        int entryFee,
        int slots,
        string startTime,
        string endTime,
        int prizePoolToShow,
        DateTime endDateTime,
        string contestName = "")
    {
        ContestID = contestId;
        ContestName = contestName;
        MatchType = matchType;
        PrizePoolSuggested = prizePoolSuggested;
        PrizePoolToShow = prizePoolToShow;
        EntryFee = entryFee;
        Slots = slots;
        StartTime = startTime;
        EndTime = endTime;
        EndDateTime = endDateTime;
        (FirstPrize, SecondPrize, ThirdPrize, FourthPrize, FifthPrize) = PrizeSplit.Of(prizePoolSuggested, slots);
    }

    /// <summary>The contest's kind, or null when its stored name is none of the five.</summary>
    [JsonIgnore]
    public MatchType? Kind =>
        Enum.TryParse<MatchType>(MatchType, out var kind) && kind < Rules.MatchType.All && $"{kind}" == MatchType
            ? kind
            : null;

    [JsonIgnore]
    public bool IsPractice => Kind == Rules.MatchType.PracticeMatch;

    /// <summary>Reads a start or end text. One that cannot be read counts as <paramref name="now"/>.</summary>
    public static DateTime DateTimeParsing(string text, DateTime now) =>
        ContestTime.TryParse(text, out var moment) ? moment : now;

    public bool ContestEndedCheck(DateTime now)
    {
        CurrentDateTime = now;
        EndDateTime = DateTimeParsing(EndTime, now);
        ended = CurrentDateTime >= EndDateTime;
        return ended;
    }

    public bool IsRunning(DateTime now) => !ContestEndedCheck(now) && DateTimeParsing(StartTime, now) <= now;

    /// <summary>The seconds that were left at the last <see cref="ContestEndedCheck"/>.</summary>
    public double TotalTimeLeft() => TimeLeft().TotalSeconds;

    public double TotalTimeLeftMinutes() => TimeLeft().TotalMinutes;

    /// <summary>Orders the contestants by score, highest first. Equal scores keep their order.</summary>
    public void ArrangeInRanks() => Contestants = [.. Contestants.OrderByDescending(entry => entry.Score)];

    /// <summary>Ranks the contestants and gives the place of one, counted from 1; 0 without such an entry.</summary>
    public int RankOf(string email)
    {
        ArrangeInRanks();
        return Contestants.FindIndex(entry => entry.Email == email) + 1;
    }

    public int ProvidePrizeAccordToRank(int rank) => rank switch
    {
        0 => 0,
        1 => FirstPrize,
        2 => SecondPrize,
        _ when rank == 3 || Slots <= PrizeSplit.SmallContestSlots => ThirdPrize,
        >= 4 and <= PrizeSplit.LastTopRank => FourthPrize,
        _ => FifthPrize,
    };

    public void UpdateContestantScore(string email, int score)
    {
        if (Contestants.Find(entry => entry.Email == email) is { } contestant)
        {
            contestant.Score = score;
        }
    }

    /// <summary>Now and then lets a computer entry overtake <paramref name="score"/>, in this copy only.</summary>
    public void UpdateBotContestantScore(string botName, int score, Random random)
    {
        if (ContestBots.Overtake(score, random) is { } better)
        {
            UpdateContestantScore(ContestBots.EmailOf(botName), better);
        }
    }

    /// <summary>Adds a computer entry to this copy only.</summary>
    public void AddBotContestantScore(string botName, Random random) =>
        Contestants.Add(ContestBots.PassingEntry(this, botName, random));

    private TimeSpan TimeLeft()
    {
        if (!ContestTime.TryParse(EndTime, out var end))
        {
            return TimeSpan.Zero;
        }

        EndDateTime = end;
        return EndDateTime - CurrentDateTime;
    }
}
