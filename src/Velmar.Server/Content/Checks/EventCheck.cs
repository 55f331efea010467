/*
 * Holds the quarter deck, the market events and the surprises to the rules that the rest of the
 * game relies on. Run first checks counts and ids over whole lists, then walks the items one by
 * one: a market event leads on to its impacts and cards, and the cards of deck, events and
 * surprises alike pass through CheckCard. A broken rule does not end the run; it is added to the
 * shared Problems under a subject that names the item, so later checks must cope with values that
 * earlier ones have already reported.
 */
using AssetType = Velmar.Rules.PlayerPortfolio.AssetType;

namespace Velmar.Server;

/// <summary>Checks the deck, the market events and the surprises against the catalogues.</summary>
internal sealed class EventCheck(Catalogues catalogues, Problems problems)
{
    private const int LeastCards = 40;
    private const int LeastEvents = 30;
    private const int LeastSurprises = 12;

    /// <summary>Leaves one to draw when the first event and the previous one are both ruled out.</summary>
    private const int LeastPerDifficulty = 3;

    public void Run(ContentLibrary content)
    {
        var events = content.MarketEvents;
        problems.RequireAtLeast(LeastCards, content.Deck.quarterCards.Count, "Quarter cards");
        problems.RequireAtLeast(LeastEvents, events.Count, "Market events");
        problems.RequireAtLeast(LeastSurprises, content.Surprises.Count, "Surprises");
        // Market events and surprises share one id space. Appending NoneId reserves it: an event
        // that took that id would make its count 2 and be reported.
        problems.RequireUnique(
            events.Concat(content.Surprises).Select(news => news.id).Append(Event.NoneId), "Event ids");
        // ContentPicker.FirstEvent looks this id up with Single, which throws unless there is
        // exactly one match. This rule rules out none, and the uniqueness rule above rules out
        // two.
        problems.Require(events.Exists(news => news.id == Event.FirstId), "Market events", "the first one is missing");
        // RandomEvent filters by difficulty and then drops up to two ids, so the minimum has to
        // hold within each level and not just for the total.
        foreach (var level in Enum.GetValues<Difficulty>())
        {
            var count = events.Count(news => news.difficulty == level);
            problems.RequireAtLeast(LeastPerDifficulty, count, $"{level} events");
        }

        CheckQuarterCards(content.Deck.quarterCards, "Deck");
        events.ForEach(CheckMarketEvent);
        content.Surprises.ForEach(CheckSurprise);
    }

    private void CheckMarketEvent(Event news)
    {
        var subject = $"Event {news.id}";
        problems.RequireText(
            subject, "needs a statement and both lessons", news.statement, news.whatYouDidRight, news.whatYouDidWrong);
        problems.Require(
            Enum.IsDefined(news.sentiment) && Enum.IsDefined(news.difficulty), subject, "unknown mood or difficulty");
        problems.RequireAtLeast(QuarterCards.CardsOnTable, news.cards.Count, $"{subject}, cards");
        problems.RequireAtLeast(1, news.impacts.Count, $"{subject}, impacts");
        // An asset may be hit only once per event. The key is the asset id alone, so two impacts
        // with the same id clash even if their asset types differ.
        problems.RequireUnique(news.impacts.Select(impact => impact.assetId), $"{subject}, impacts");
        CheckQuarterCards(news.cards, subject);
        foreach (var impact in news.impacts)
        {
            CheckImpact(impact, $"{subject}, impact on {impact.assetId}");
        }
    }

    private void CheckImpact(Impacts impact, string subject)
    {
        var onRate = impact.assetType.PaysInterest();
        // Picks the pair of values that matters for this kind of asset, and the one that must stay
        // empty. A bond going from a rate of 8 to 5 with newMultiplier 0 gives (8, 5, 0), which
        // passes the value rules below.
        var (before, after, unused) = onRate
            ? (impact.GetOriginalRateOfInterest(catalogues), impact.newRateOfInterest, impact.newMultiplier)
            : (impact.GetOriginalMultiplier(catalogues), impact.newMultiplier, impact.newRateOfInterest);
        // An unknown product yields null, which equals no asset type, so a missing product and one
        // of another type are both reported here.
        problems.Require(impact.ProductIn(catalogues)?.assetType == impact.assetType, subject, "no such product");
        problems.Require(
            impact.impactOn == (onRate ? ImpactOn.RateOfInterest : ImpactOn.Multipier),
            subject,
            "deposits and bonds have a rate, everything else a multiplier");
        problems.Require(after > 0 && after != before, subject, "needs a new, positive value");
        problems.Require(unused == 0, subject, "the unused value must be 0");
        // Other asset types pass on the first half of the condition. For a bond the rate may only
        // fall: 8 to 5 passes, 5 to 8 is reported.
        problems.Require(
            impact.assetType != AssetType.Bonds || after < before,
            subject,
            "a bond already held keeps its coupon, so only a borrower that cannot pay changes its rate");
        // Only a savings product with a term above 0 is refused; one with term 0 may change its
        // rate. A product that was not found also passes, as it is reported above.
        problems.Require(
            impact.ProductIn(catalogues) is not Savings_FDAsset.Asset { term: > 0 },
            subject,
            "a fixed deposit keeps its rate until it matures");
    }

    private void CheckQuarterCards(List<QuarterCards.QuarterCard> cards, string owner)
    {
        foreach (var card in cards)
        {
            var subject = CheckCard(card, owner);
            // The comparison with 0 binds tighter than ==, so this compares two bools. A magnitude
            // of -5 needs a negative impact, and 5 on a negative card is reported.
            problems.Require(card.magnitude < 0 == card.IsNegative, subject, "the sign must agree with the impact");
        }
    }

    private void CheckSurprise(Event news)
    {
        var owner = $"Surprise {news.id}";
        problems.RequireText(owner, "needs a statement", news.statement);
        problems.RequireAtLeast(1, news.cards.Count, $"{owner}, cards");
        foreach (var card in news.cards)
        {
            var subject = CheckCard(card, owner);
            // Unlike a quarter card, a surprise card gives its direction in the impact only. A
            // negative card with magnitude 20 passes here but would fail in CheckQuarterCards, so
            // the two kinds cannot share that method.
            problems.Require(card.magnitude > 0, subject, "a surprise's magnitude has no sign");
            problems.Require(!card.assetType.PaysInterest(), subject, "a surprise cannot move deposits or bonds");
        }
    }

    /// <summary>Checks what all cards have in common, and returns how the card is named in a report.</summary>
    private string CheckCard(QuarterCards.QuarterCard card, string owner)
    {
        var subject = $"{owner}, card {card.index}";
        problems.Require(
            catalogues.FindByName(card.assetType, card.id)?.assetType == card.assetType,
            subject,
            $"no such product: {card.id}");
        problems.RequireText(subject, "needs a heading and a story", card.assetName, card.situation);
        // IsNegative accounts for one of the two values; otherwise the text must be exactly
        // "Positive", including its case.
        problems.Require(card.IsNegative || card.impact == "Positive", subject, "the impact is Positive or Negative");
        // The sign is ignored here because each caller applies its own sign rule. Both 99 and -99
        // pass, while 0, 100 and -100 are reported.
        problems.Require(Math.Abs(card.magnitude) is > 0 and < 100, subject, "must move by 1 to 99 per cent");
        return subject;
    }
}
