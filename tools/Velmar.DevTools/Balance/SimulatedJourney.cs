/*
 * Plays one whole journey without a screen and returns its totals. Play prepares the market, tiles
 * and opponent, and then repeats three steps for each quarter: Rebalance trades into the
 * strategy's products, WalkQuarter rolls to the next corner, and EndQuarter settles interest and
 * draws the next tiles, event and card. The steps work on the shared game context and on tiles,
 * which must be drawn before they are walked. An instance serves for one journey, since Play
 * leaves its state changed.
 */
using Velmar.Server;

namespace Velmar.DevTools;

/// <summary>How a journey ended. The win is judged on holdings without cash, as the report judges it.</summary>
internal readonly record struct JourneyResult(double Total, double OpponentTotal, bool Won);

/// <summary>
/// A new player's journey on the rules alone: tiles, events, cards, inflation, income and the opponent. It leaves out
/// what a player may or may not take up: projects, the quiz, surprises and retries.
/// </summary>
internal sealed class SimulatedJourney
{
    private readonly ContentLibrary content;
    private readonly Strategy strategy;
    /// <summary>
    /// One generator feeds the market, opponent, picker, tile rates and die, so an extra draw
    /// anywhere shifts all that follow for the same seed.
    /// </summary>
    private readonly Random random;
    private readonly MarketContext game;
    private readonly Market market;
    private readonly TradeDesk desk;
    private readonly BotTrader opponent;
    private readonly ContentPicker picker;
    private readonly TileRates tileRates;
    private readonly StockValues tiles = new();
    private int difficulty;

    public SimulatedJourney(ContentLibrary content, BotCatalogues twins, Strategy strategy, bool trader, int seed)
    {
        this.content = content;
        this.strategy = strategy;
        random = new Random(seed);
        game = new MarketContext(content.Catalogues) { Mode = new PlayMode { Trader = trader } };
        market = new Market(game, random);
        desk = new TradeDesk(game);
        opponent = new BotTrader(game, twins, random);
        picker = new ContentPicker(content, random);
        tileRates = new TileRates(random);
    }

    public JourneyResult Play()
    {
        var length = game.Mode.Trader ? GameCalendar.TraderYears : GameCalendar.InvestorYears;
        game.Record.showingEvents = game.Mode.Trader;
        game.CurrentEvent = game.Mode.Trader ? picker.FirstEvent() : new Event();
        tileRates.DrawAll(tiles);
        market.AddInitialHolding();
        opponent.SetUp(0);
        for (var years = 0f; years < length; years += GameCalendar.Quarter)
        {
            game.Record.UnlockUpTo(years);
            Rebalance();
            WalkQuarter();
            EndQuarter(years + GameCalendar.Quarter, length);
        }

        return new JourneyResult(
            game.Portfolio.TotalScore,
            game.BotPortfolio.TotalScore,
            game.Portfolio.PortfolioValue > game.BotPortfolio.PortfolioValue);
    }

    private void Rebalance()
    {
        // Deposits stay where they are, because taking them out costs a penalty.
        foreach (var product in content.Catalogues.All.Where(product => !product.assetType.PaysInterest()))
        {
            desk.Trade(product, isSale: true, game.Portfolio.CurrentValue(product.id));
        }

        var wanted = strategy.Choose(game).ToList();
        // Only the shortfall is bought: with a total of 100,000 and four products the share is
        // 25,000, and a deposit already worth 10,000 gets 15,000 more. An empty list buys nothing.
        var share = game.Portfolio.TotalScore / wanted.Count;
        foreach (var product in wanted)
        {
            desk.Trade(product, isSale: false, share - game.Portfolio.CurrentValue(product.id));
        }
    }

    private void WalkQuarter()
    {
        while (true)
        {
            game.Step += Track.Clamp(game.Step, random.Between(1, Track.HighestRoll));
            // The corner's own tile is not paid here; EndQuarter settles the quarter from that
            // step.
            if (Track.IsCorner(game.Step))
            {
                return;
            }

            market.CalculateInterest(tiles.stockChange[game.Step]);
            opponent.BotActionStop(tiles.stockChange[game.Step]);
        }
    }

    /// <summary>
    /// Here years is the time at the quarter's end, so it equals length in the last one.
    /// </summary>
    private void EndQuarter(float years, int length)
    {
        market.CalculateQuarterInterest(game.Step);
        game.Step = Track.Wrap(game.Step);
        tileRates.DrawQuarter(tiles, TileRates.OppositeCorner(game.Step));
        // Comes after the new tiles, which it may bias, and before the card, which may be drawn
        // from the new event.
        TakeNextEvent(years);
        market.EffectOfCardSituation(QuarterCards.DrawsFromEvent(game.Record.showingEvents, game.Mode.Trader, years)
            ? content.Deck.GetRandomCardFromEvent(game.CurrentEvent, random)
            : content.Deck.GetRandomCard(random));
        // Set after the card, so DrawsFromEvent still sees the old flag in the quarter that
        // reaches the first year of events.
        game.Record.showingEvents |= years >= GameCalendar.FirstYearOfEvents;
        if (game.Step == 0 && !game.Mode.Trader)
        {
            EndYear(paysIncome: years < length);
        }
    }

    private void TakeNextEvent(float years)
    {
        // Carried from quarter to quarter, so each adjustment starts from the last one.
        difficulty = EventDifficulty.Adapt(difficulty, game.Portfolio, game.BotPortfolio);
        game.CurrentEvent = picker.RandomEvent(game.CurrentEvent.id, (Difficulty)difficulty);
        game.CurrentEvent.DrawActualSentiment(random);
        if (game.Record.showingEvents || years >= GameCalendar.FirstYearOfEvents)
        {
            tileRates.Bias(tiles, game.Step, game.CurrentEvent.greenTileProbablility);
        }
    }

    private void EndYear(bool paysIncome)
    {
        // Inflation comes first, so the player's income is reckoned on the reduced total. The
        // final year has inflation but no income.
        InflationRules.Apply(game.Portfolio, random.Pick(InflationRules.WheelRates));
        if (paysIncome)
        {
            game.Portfolio.AddCash(YearIncome.On(game.Portfolio.TotalScore));
            game.BotPortfolio.AddCash(YearIncome.On(game.BotPortfolio.TotalScore));
        }
    }
}
