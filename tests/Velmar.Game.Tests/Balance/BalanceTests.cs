/*
 * Plays simulated journeys on the real content and checks the lessons that their results must
 * teach. ContentLibrary supplies the products, BalanceStudy plays a Strategy over many journeys,
 * and the tests compare the median, low, high, spread or win share of the outcomes. An edit to
 * product data can therefore fail these tests without any change in code.
 */
using Velmar.Server;

namespace Velmar.Game.Tests;

/// <summary>What the content must teach, whoever edits it.</summary>
public class BalanceTests
{
    private readonly ContentLibrary content = ContentLibrary.Load();

    /// <summary>
    /// A property, so each use makes a new study of 200 journeys. The bond test keeps its own study
    /// with more journeys.
    /// </summary>
    private BalanceStudy Study => new(content, journeys: 200);

    [Fact]
    public void Riskier_products_spread_wider()
    {
        string[] safestFirst = ["5-Year FD", "Gold", "Large Cap", "Mid Cap", "Small Cap", "Cryptocurrency"];

        var spreads = safestFirst
            .Select(name => Study.Play(Strategy.AllIn(Product(name))).Spread)
            .ToList();

        // Comparing the list with its sorted self shows that the spreads never fall from one
        // product to the next; equal neighbours would pass.
        Assert.Equal(spreads.Order(), spreads);
    }

    /// <summary>
    /// Lenders are paid before shareholders, and a riskier borrower must promise more, yet pays less than it promises.
    /// Played over as many journeys as the balance benchmark, so that the two agree.
    /// </summary>
    [Fact]
    public void Bonds_are_priced_for_their_risk()
    {
        string[] bonds = ["Government Bond", "Municipal Bond", "Corporate Bond", "High-Yield Bond"];
        string[] safestFirst = [.. bonds, "Large Cap"];
        var study = new BalanceStudy(content, BalanceBenchmark.Journeys);
        var cash = study.Play(Strategy.Cash).Median;
        var outcomes = safestFirst.ToDictionary(name => name, name => study.Play(Strategy.AllIn(Product(name))));
        double Median(string name) => outcomes[name].Median;
        // The share of the median that is left in a poor outcome: a low of 90 on a median of 100
        // gives 0.9. Safer bonds must score higher.
        double Downside(string name) => outcomes[name].Low / outcomes[name].Median;
        // The yearly gain over holding cash, in percent. A median of 1.21 times cash over 2 years
        // would give 10.
        double Yearly(string name) => (Math.Pow(Median(name) / cash, 1.0 / GameCalendar.InvestorYears) - 1) * 100;

        Assert.Equal(safestFirst, safestFirst.OrderBy(Median));
        Assert.InRange(Median("Corporate Bond") / Median("Large Cap"), 0, 0.95);
        Assert.Equal(bonds, bonds.OrderByDescending(Downside));
        // The product's rate is what it promises. The median must fall at least 1.5 percentage
        // points short of it, yet not below cash.
        Assert.InRange(Yearly("High-Yield Bond"), 0, Product("High-Yield Bond").OriginalRateOfInterest - 1.5);
    }

    /// <summary>
    /// Compares the low end of the spread portfolio with the high end of cash, so the two ranges
    /// may not even touch.
    /// </summary>
    [Fact]
    public void Holding_cash_loses_even_to_an_unlucky_spread_portfolio() =>
        Assert.True(Study.Play(Strategy.Spread).Low > Study.Play(Strategy.Cash).High);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sensible_player_beats_the_opponent_often_but_not_always(bool trader) =>
        Assert.InRange(Study.Play(Strategy.Sensible, trader).WinShare, 0.5, 0.9);

    /// <summary>
    /// Single throws when a name is missing or occurs twice, so renaming a product in the content
    /// fails here at once.
    /// </summary>
    private Product Product(string name) => content.Catalogues.All.Single(product => product.name == name);
}
