namespace Velmar.Rules;

public enum Sentiment
{
    Bullish,
    Bearish,
}

public enum ActualSentiment
{
    ExtremelyBullish,
    ModeratlyBullish,
    ExtremelyBearish,
    ModeratlyBearish,
}

public enum Difficulty
{
    Low,
    Medium,
    High,
}

/// <summary>A piece of news that sets the market's mood for a quarter, or a surprise for one stop.</summary>
public sealed class Event()
{
    /// <summary>The id of the empty event that is current before any news.</summary>
    public const int NoneId = -1;

    /// <summary>The id of the event that introduces events.</summary>
    public const int FirstId = 1;

    public int id = NoneId;
    public Sentiment sentiment;

    /// <summary>How strong the mood turned out; drawn when the event becomes current.</summary>
    public ActualSentiment actualSentiment;
    public Difficulty difficulty;
    public string statement = "";
    public List<Impacts> impacts = [];

    /// <summary>The quarter cards that can be drawn while the event is current.</summary>
    public List<QuarterCards.QuarterCard> cards = [];
    public int upperValue;
    public int lowerValue;
    public string whatYouDidRight = "";
    public string whatYouDidWrong = "";

    public Event(int id)
        : this() => this.id = id;

    /// <summary>How many of the next 14 tiles rise.</summary>
    public TileRange greenTileProbablility => actualSentiment switch
    {
        ActualSentiment.ExtremelyBullish => new(7, 10),
        ActualSentiment.ModeratlyBullish => new(6, 8),
        ActualSentiment.ExtremelyBearish => new(4, 6),
        ActualSentiment.ModeratlyBearish => new(5, 7),
        _ => new(0, GameCalendar.TilesPerQuarter),
    };

    /// <summary>The first impact on the product of that name.</summary>
    public Impacts? ImpactFor(string productName) => impacts.Find(impact => impact.assetId == productName);

    /// <summary>Decides, at even odds, whether the stated mood is extreme or moderate.</summary>
    public void DrawActualSentiment(Random random)
    {
        const float evenOdds = 0.5f;
        var draw = random.NextSingle();
        actualSentiment = sentiment switch
        {
            Sentiment.Bullish => draw < evenOdds ? ActualSentiment.ExtremelyBullish : ActualSentiment.ModeratlyBullish,
            Sentiment.Bearish => draw > evenOdds ? ActualSentiment.ExtremelyBearish : ActualSentiment.ModeratlyBearish,
            _ => actualSentiment,
        };
    }
}
