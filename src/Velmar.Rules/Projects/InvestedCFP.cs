namespace Velmar.Rules;

/// <summary>A project the player has bought: its offer, and how far it has run.</summary>
public sealed record InvestedCFP : CFP
{
    public InvestedCFP()
    {
    }

    public InvestedCFP(CFP offer, int year) : base(offer)
    {
        startYear = year;
        lengthOfCFP = offer.calculateCFPLength();
    }

    [JsonPropertyOrder(-1)]
    public int startYear { get; init; }

    [JsonPropertyOrder(-1)]
    public int ageOfCFP { get; init; }

    [JsonPropertyOrder(-1)]
    public int lengthOfCFP { get; init; }

    /// <summary>The project with a tenth taken off every yearly return.</summary>
    public InvestedCFP WithReturnsCut() => this with
    {
        year1 = Cut(year1),
        year2 = Cut(year2),
        year3 = Cut(year3),
        year4 = Cut(year4),
        year5 = Cut(year5),
    };

    private static string Cut(string amount) =>
        string.IsNullOrEmpty(amount) ? amount : Format(Parse(amount) - Parse(amount) / 10);
}
