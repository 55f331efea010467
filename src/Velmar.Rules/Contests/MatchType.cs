namespace Velmar.Rules;

/// <summary>The kinds of contest. A contest stores its kind by name.</summary>
public enum MatchType
{
    Dovevuzaror,
    Gold_Gala,
    Silver_Summit,
    Quick_Gainer_Challenge,
    PracticeMatch,

    /// <summary>No kind of its own: the filter that lets every kind through.</summary>
    All,
}
