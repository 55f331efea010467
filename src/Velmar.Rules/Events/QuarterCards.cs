namespace Velmar.Rules;

/// <summary>The general deck of quarter cards. A card that is drawn stays in the deck.</summary>
public sealed class QuarterCards
{
    /// <summary>The cards that lie face down at a draw.</summary>
    public const int CardsOnTable = 4;

    /// <summary>The last year in which an Investor who has not met events draws from this deck.</summary>
    private const float LastDeckYear = 2;

    public List<QuarterCard> quarterCards = [];

    /// <summary>Whether a single-play draw takes the current event's cards instead of this deck.</summary>
    public static bool DrawsFromEvent(bool showingEvents, bool traderMode, float years) =>
        showingEvents || traderMode || years > LastDeckYear;

    /// <summary>The cards that a draw under the event chooses from: its own, or this deck if it has none.</summary>
    public IReadOnlyList<QuarterCard> CardsOf(Event current) => current.cards.Count > 0 ? current.cards : quarterCards;

    public QuarterCard GetRandomCard(Random random) => random.Pick(quarterCards);

    public QuarterCard GetRandomCardFromEvent(Event current, Random random) => random.Pick(CardsOf(current));

    /// <summary>Four different positions in the deck.</summary>
    public List<int> MultiplayerCards(Random random) =>
        [.. random.Shuffle(Enumerable.Range(0, quarterCards.Count).ToList()).Take(CardsOnTable)];

    /// <summary>A card that moves one product up or down.</summary>
    public sealed class QuarterCard
    {
        /// <summary>The <see cref="impact"/> of a falling card.</summary>
        public const string Negative = "Negative";

        /// <summary>The card's heading before events are in play.</summary>
        public string assetName = "";
        public int index;

        /// <summary>The product's name, not its id.</summary>
        public string id = "";
        public AssetType assetType;
        public string impact = "";

        /// <summary>The move in per cent, with its sign.</summary>
        public int magnitude;
        public string situation = "";

        public bool IsNegative => impact == Negative;
    }
}
