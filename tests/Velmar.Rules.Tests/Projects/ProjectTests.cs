/*
 * Tests investment projects that pay a sum per year and may fail in one given year. A CFP
 * describes the offer, InvestedCFP adds the progress of a bought one, and ProjectYear.Pass moves
 * it on by a year. ProjectPlan works out the expected payments and yearly return before buying.
 */
using System.Text.Json;

namespace Velmar.Rules.Tests;

public class ProjectTests
{
    /// <summary>
    /// Year 4 is left empty, which ends the project after three years, so the amount for year 5
    /// must not be paid or counted.
    /// </summary>
    private static readonly CFP Bakery = new()
    {
        initialInvestment = "1000",
        year1 = "600",
        year2 = "500.5",
        year3 = "400",
        year5 = "9999",
    };

    /// <summary>
    /// Chances of 0 and 100 make the result independent of the random numbers. A failure in year 4
    /// comes after the project has ended and changes nothing.
    /// </summary>
    [Theory]
    [InlineData(2, 0, new[] { 600, 500.5, 400 })]
    [InlineData(4, 100, new[] { 600, 500.5, 400 })]
    [InlineData(2, 100, new[] { 600.0, 0 })]
    [InlineData(1, 100, new[] { 0.0 })]
    public void A_project_pays_each_year_until_it_ends_or_fails(int failureYear, int chance, double[] expected)
    {
        var random = new Random(1);
        var project = new InvestedCFP(Bakery with { failureYear = failureYear, probLoss = chance }, year: 0);
        List<ProjectYear> years = [ProjectYear.Pass(project, random)];
        while (years[^1].GoesOn)
        {
            // Each year has to start from the project the previous one returned, since that
            // carries the progress.
            years.Add(ProjectYear.Pass(years[^1].Project, random));
        }

        Assert.Equal(expected, years.Select(year => year.Payment));
    }

    /// <summary>
    /// The chance counts once, from the failure year on: 500, 450, 450 and not 405 in the third
    /// year. The percentage is the yearly rate at which the discounted payments equal the price,
    /// such as 8740 / 8000 = 1.0925 for one year.
    /// </summary>
    [Theory]
    [InlineData(8000, new[] { 9200.0 }, 1, 5, new[] { 8740.0 }, 9.25)]
    [InlineData(1000, new[] { 500.0, 500, 500 }, 2, 10, new[] { 500.0, 450, 450 }, 19.32)]
    [InlineData(1000, new[] { 600.0, 600 }, 3, 50, new[] { 600.0, 600 }, 13.07)]
    [InlineData(1000, new[] { 1000.0 }, 1, 20, new[] { 800.0 }, -20)]
    public void A_plan_expects_its_payments_only_while_it_has_not_failed(
        double price, double[] returns, int failureYear, int chance, double[] payments, double percent)
    {
        var plan = new ProjectPlan(1, "Bakery", "Bread", price, returns, failureYear, chance, 0, 0);

        Assert.Equal(payments, plan.ExpectedReturns.Select(amount => Math.Round(amount, 6)));
        Assert.Equal(percent, plan.ExpectedYearlyReturn() * 100, precision: 2);
    }

    [Fact]
    public void A_cut_takes_a_tenth_off_every_return_and_keeps_the_length()
    {
        var cut = new InvestedCFP(Bakery, year: 0).WithReturnsCut();

        // An empty year must stay empty; the length depends on it.
        Assert.Equal(["540", "450.45", "360", ""], new[] { cut.year1, cut.year2, cut.year3, cut.year4 });
        Assert.Equal(3, cut.lengthOfCFP);
    }

    [Fact]
    public void A_bought_project_is_stored_with_its_progress_after_the_price()
    {
        var project = new InvestedCFP(Bakery, year: 2) { ageOfCFP = 1 };

        var json = JsonSerializer.Serialize(project);

        Assert.StartsWith(
            """{"id":0,"project":"","initialInvestment":"1000","startYear":2,"ageOfCFP":1,"lengthOfCFP":3,"year1":""",
            json);
        Assert.Equal(project, JsonSerializer.Deserialize<InvestedCFP>(json));
    }
}
