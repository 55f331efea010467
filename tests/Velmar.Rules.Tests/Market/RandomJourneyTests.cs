/*
 * Plays complete journeys at random and checks the sums after each move. Play runs quarter by
 * quarter: the pawn rolls and stops, a trade and a price order follow, and a corner ends the
 * quarter. Stop, Trade and Corner each note the books before they act and compare them afterwards.
 * The afterStep callback either checks the ranges of all holdings or saves and loads the state.
 * Every draw comes from the table's seeded Random, so one seed gives one journey, and a draw added
 * anywhere changes all that follow.
 */
using System.Globalization;

namespace Velmar.Rules.Tests;

/// <summary>Whole journeys of random play, with the books checked at every step.</summary>
public sealed class RandomJourneyTests
{
    /// <summary>
    /// A little more than one cent, so that a difference of a whole cent still passes in floating
    /// point.
    /// </summary>
    private const double Cent = 0.011;

    [Fact]
    public void A_journey_that_is_saved_and_loaded_at_every_step_plays_the_same_in_german()
    {
        var expected = Play(seed: 7, _ => { });

        var culture = CultureInfo.CurrentCulture;
        // German writes a decimal comma, so a number written or read in the current culture would
        // break the saved text or change its value.
        CultureInfo.CurrentCulture = new("de-DE");
        try
        {
            Assert.Equal(expected, Play(seed: 7, SaveAndLoad));
        }
        finally
        {
            // Restored even when the assert fails, so that the culture does not leak into later
            // code on this thread.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void Random_play_keeps_the_books() => Assert.All(Enumerable.Range(0, 200), seed => Play(seed, CheckBooks));

    private static string Play(int seed, Action<Table> afterStep)
    {
        var table = new Table(seed);
        table.Opponent.SetUp(years: 0);
        for (var quarter = 1; quarter <= GameCalendar.InvestorYears * 4; quarter++)
        {
            var corner = table.Context.Step + GameCalendar.TilesPerQuarter;
            // A roll that reaches or passes the corner ends the quarter without a stop. From 0
            // with corner 14, rolls to 5, 9 and 15 give two stops; Corner then puts the pawn back
            // on 14.
            while ((table.Context.Step += table.Random.Between(1, 6)) < corner)
            {
                Stop(table);
                afterStep(table);
                Trade(table);
                LeaveOrder(table);
                afterStep(table);
            }

            Corner(table, corner, quarter * GameCalendar.Quarter);
            afterStep(table);
        }

        // The final records of both sides as text, so one comparison covers every saved field.
        return RecordJson.Write(table.Context.Record) + RecordJson.Write(table.Context.BotItems);
    }

    private static void Stop(Table table)
    {
        var rate = MathF.Round(table.Random.Between(-6f, 6f), 1);
        // Taken before the stop, because ventures pay on their value before it moves, and only
        // when the rate rises.
        var inflow = rate > 0 ? table.Portfolio.assetHoldings.Sum(holding => holding.CashInflow()) : 0;
        var before = table.Portfolio.TotalScore;

        table.Market.CalculateInterest(rate);

        // Must come before the opponent and the orders act, since a fired order may trade and
        // shift cash.
        Assert.Equal(before + table.Portfolio.marketValue + inflow, table.Portfolio.TotalScore, Cent);
        table.Opponent.BotActionStop(rate);
        table.Orders.CheckAndExecuteEvents();
    }

    private static void Trade(Table table)
    {
        var product = AnyProduct(table);
        var ticket = table.Desk.Open(product, isSale: table.Random.Next(2) == 0);
        // Runs from a tenth below zero to a fifth above the maximum, so that refused trades are
        // tried too.
        ticket.SetAmount(ticket.Maximum * table.Random.Between(-0.1f, 1.2f));
        var cash = table.Portfolio.totalCash;
        var units = table.Portfolio.Holdings(product.id);
        var value = table.Portfolio.CurrentValue(product.id);
        var earned = Earned(table);

        var isDone = table.Desk.Execute(ticket) == TradeResult.Done;

        Assert.Equal(ticket.IsPossible, isDone);
        // A refused trade gets 0, and with penalty and interest also 0 the checks below then
        // demand that nothing changed.
        var sign = !isDone ? 0 : ticket.IsSale ? -1 : 1;
        var penalty = isDone ? ticket.Penalty : 0;
        var interest = isDone ? ticket.Interest : 0;
        // For example, a sale of 1000 with 5 interest and a penalty of 10 raises cash by 995.
        Assert.Equal(cash - (sign * ticket.Amount) + interest - penalty, table.Portfolio.totalCash, Cent);
        Assert.Equal(units + (sign * ticket.Units), table.Portfolio.Holdings(product.id));
        Assert.InRange(penalty, 0, Math.Max(0, ticket.Amount / 100) + Cent);
        var isClosed = false;
        if (!ticket.InUnits)
        {
            var left = value + (sign * ticket.Amount);
            // A sale that would leave less than the smallest holding closes it, so the remainder
            // is expected to be 0.
            isClosed = sign < 0 && left < PortfolioTrades.SmallestHolding;
            Assert.Equal(isClosed ? 0 : left, table.Portfolio.CurrentValue(product.id), Cent);
        }

        // The interest that a sale pays is what the holding had earned on it: none is lost or made.
        if (!isClosed)
        {
            Assert.Equal(earned - interest, Earned(table), Cent);
        }
    }

    private static double Earned(Table table) => table.Portfolio.assetHoldings.Sum(holding => holding.AccruedInterest());

    private static void LeaveOrder(Table table)
    {
        var product = AnyProduct(table);
        var random = table.Random;
        var price = (float)table.Desk.BuyPrice(product);
        // The order waits in the books; the check at the end of a later stop decides whether it
        // fires.
        table.Orders.CreateEvent(
            (PriceEventType)random.Next(3),
            product.id,
            product.assetType,
            price * random.Between(0.9f, 1.1f),
            random.Between(-2, 40),
            (LimitOrderType)random.Next(2),
            random.Between(2, 9),
            price);
    }

    private static void Corner(Table table, int corner, float years)
    {
        var portfolio = table.Portfolio;
        var before = portfolio.TotalScore;

        // Credits up to the corner passed in, as Context.Step may already lie beyond it. The upper
        // bound below is a quarter of 8 %, so 1.02.
        table.Market.CalculateQuarterInterest(corner);

        // No product pays more than 8 % a year.
        Assert.InRange(portfolio.TotalScore, before - Cent, before * 1.02);
        // Corner 56 becomes tile 0 of the next year.
        table.Context.Step = corner % GameCalendar.TilesPerYear;
        table.Card(AnyProduct(table).name, table.Random.Between(-15, 15));
        portfolio.AddQuarterValueGraph(years, table.Context.CurrentEvent);
        table.Bot.AddQuarterValueGraph(years);
        table.Opponent.Routines.BotAction(years, table.Random.Between(-1f, 1f));

        // Puts the next quarter under an event. Its rate of 7.9 must stay below 8, or the bound on
        // a corner's interest no longer holds.
        var impact = new Impacts { assetId = AnyProduct(table).name, newMultiplier = 2.2f, newRateOfInterest = 7.9f };
        table.Context.CurrentEvent = new(corner) { impacts = [impact], whatYouDidRight = "Held on – 1,5 %" };
        table.Context.CurrentEvent.DrawActualSentiment(table.Random);
    }

    private static Product AnyProduct(Table table) => table.Random.Pick([.. table.Context.Catalogues.All]);

    private static void CheckBooks(Table table)
    {
        Assert.InRange(table.Portfolio.totalCash, 0, double.MaxValue);
        Assert.InRange(table.Bot.TotalScore, 0, double.MaxValue);
        Assert.All(table.Portfolio.assetHoldings, holding =>
        {
            Assert.InRange(holding.holdings, 0, int.MaxValue);
            Assert.InRange(holding.CurrentValue, 0, double.MaxValue);
            // One NaN or infinity makes the whole sum non-finite, so a single test covers three
            // figures.
            Assert.True(double.IsFinite(holding.profitPercentage + holding.SellPrice + holding.marketPercentage));
        });
    }

    /// <summary>
    /// Swaps in new objects for the record, the opponent's items and the event. A rule that held on
    /// to an old one would drift from the journey that was never saved. It draws nothing from
    /// Random, or the two journeys would differ.
    /// </summary>
    private static void SaveAndLoad(Table table)
    {
        static T Reloaded<T>(T record) => RecordJson.Read<T>(RecordJson.Write(record));

        var context = table.Context;
        context.Record = Reloaded(context.Record);
        context.BotItems = Reloaded(context.BotItems);
        context.CurrentEvent = Reloaded(context.CurrentEvent);
    }
}
