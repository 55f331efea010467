/*
 * Follows investment projects through purchase, resume, yearly payment, cashing out and retry, and
 * checks that money moves once and that the list of bought projects agrees with it. Tests of the
 * year's end share OneTileBeforeTheYearEnd, which saves the Bakery project to the journey's files
 * before play begins, so that a roll of 1 ends the year and pays its first 700. Journeys and
 * matches keep separate files, reached through ProjectFiles.Journey and ProjectFiles.Match.
 */
namespace Velmar.Game.Tests;

public class ProjectPlayTests
{
    /// <summary>
    /// Bought in year 0 for 1,000, it pays 700 at the first year's end and has 600 set down for the
    /// second.
    /// </summary>
    private static readonly InvestedCFP Bakery = new(
        new CFP { id = 999, initialInvestment = "1000", year1 = "700", year2 = "600" }, year: 0);

    [Fact]
    public void A_bought_project_costs_its_price_once_and_is_still_bought_after_a_resume()
    {
        using var player = Player.InJourney(place: 2);
        var cash = player.Portfolio.TotalCash;

        var project = player.BuyProject();
        player.QuitAndResume();
        player.OpenProjects();

        // Compared after the resume, so a second charge on loading would show as well.
        Assert.Equal(cash - project.Price, player.Portfolio.TotalCash);
        Assert.Equal(project.id, Assert.Single(player.Projects.investedCFPUpdatedList).id);
        Assert.True(player.Sees("Invested"));
        Assert.False(player.CanClick("invest"));
    }

    /// <summary>
    /// Cash equal to the price buys the project and leaves 0; one less buys nothing and leaves the
    /// price minus 1.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void A_project_needs_its_whole_price_in_cash(double spare, bool bought)
    {
        using var player = Player.InJourney(place: 2);
        player.Portfolio.totalCash = player.Projects.availableCFPs[0].Price + spare;

        // BuyProject hands back the project it tried for even when the purchase fails.
        var project = player.BuyProject();

        Assert.Equal(bought, player.Projects.IsBought(project.id));
        Assert.Equal(bought ? 0 : project.Price + spare, player.Portfolio.TotalCash);
    }

    [Fact]
    public void A_new_year_pays_once_and_brings_new_offers_even_across_a_resume()
    {
        using var player = OneTileBeforeTheYearEnd();
        var cash = player.Portfolio.TotalCash;

        player.Roll(1);
        player.Step(5);
        player.QuitAndResume();

        Assert.Equal(cash + 700, player.Portfolio.TotalCash);
        Assert.Equal(1, Assert.Single(player.Projects.investedCFPUpdatedList).ageOfCFP);
        // Integer division turns an id into the year it was offered in, so 1 stands for the year
        // that has just begun.
        Assert.All(player.Projects.availableCFPs, offer => Assert.Equal(1, offer.id / ProjectPlan.IdsPerYear));
    }

    [Fact]
    public void Cashing_out_pays_early_and_the_new_year_does_not_pay_again()
    {
        using var player = OneTileBeforeTheYearEnd();
        var cash = player.Portfolio.TotalCash;

        // The deduction has to come before the payment: 700 less 10 percent is 630. The year's end
        // then adds nothing to it.
        player.Do(player.Projects.TenPercentReturnDeduction);
        player.Do(player.Projects.CashOutPowerCard);
        Assert.Equal(cash + 630, player.Portfolio.TotalCash);
        player.Roll(1);
        player.Step(5);

        Assert.Equal(cash + 630, player.Portfolio.TotalCash);
    }

    [Fact]
    public void A_retry_that_gives_the_price_back_takes_the_project_away()
    {
        using var player = Player.InJourney(place: 2);
        var cash = player.Portfolio.TotalCash;
        var project = player.BuyProject();

        player.Roll(1);
        // Going back to the quarter's start undoes the spending, so the project must go too or it
        // would have been free.
        Retry(player, quarter: true);

        Assert.Equal(cash, player.Portfolio.TotalCash);
        Assert.Empty(player.Projects.investedCFPUpdatedList);
        Assert.False(player.Projects.IsBought(project.id));
    }

    [Fact]
    public void Retrying_the_years_last_turn_does_not_age_a_project_twice()
    {
        using var player = OneTileBeforeTheYearEnd();
        var cash = player.Portfolio.TotalCash;
        var offers = player.Projects.availableCFPs;

        player.Roll(1);
        player.Step(5);
        Retry(player, quarter: false);
        // The retry must restore the offers from before the roll as well. Rolling again then
        // counts as the first year's end: one payment of 700 and an age of 1.
        Assert.Equal(offers, player.Projects.availableCFPs);
        player.Roll(1);
        player.Step(5);

        Assert.Equal(cash + 700, player.Portfolio.TotalCash);
        Assert.Equal(1, Assert.Single(player.Projects.investedCFPUpdatedList).ageOfCFP);
    }

    [Fact]
    public void A_trader_has_no_projects_and_ending_their_year_leaves_the_investors_alone()
    {
        using var player = OneTileBeforeTheYearEnd();

        player.EnterJourney(trader: true);
        Assert.False(player.Get(() => player.Projects.HasOffers));
        // Ends the trader's journey only; the Bakery must survive it and go when the investor's
        // own journey is ended below.
        player.Do(player.Game.TerminateGame);
        player.EnterJourney(trader: false);
        Assert.Single(player.Projects.investedCFPUpdatedList);
        player.Do(player.Game.TerminateGame);
        player.EnterJourney(trader: false);

        Assert.Empty(player.Projects.investedCFPUpdatedList);
    }

    /// <summary>
    /// Three quarters of the year are over and tile 13 is the last before the corner. The arrange
    /// step ignores the record and writes the project file instead.
    /// </summary>
    private static Player OneTileBeforeTheYearEnd() =>
        Player.InJourney(year: 0.75f, place: 13, arrange: _ => ProjectFiles.Journey.SaveInvested([Bakery]));

    [Fact]
    public void A_match_fetches_projects_at_the_first_press_and_keeps_them_in_files_of_its_own()
    {
        using var party = new Party(2);
        party.Start(new MatchSettings { Years = 3 });
        party.SkipIntroductions();
        var guest = party[1];

        guest.Click("projects");
        // Offers are absent until the first press of "projects" fetches them, so buying has to
        // wait.
        guest.WaitUntil(() => guest.Projects.HasOffers);
        var project = guest.BuyProject();

        Assert.Equal(Money.StartingCash - project.Price, guest.Portfolio.totalCash);
        Assert.Single(guest.Get(ProjectFiles.Match.LoadInvested));
        Assert.Empty(guest.Get(ProjectFiles.Journey.LoadInvested));
    }

    private static void Retry(Player player, bool quarter)
    {
        var retry = player.Find<Retry_panel>();
        player.Do(retry.StartTimer);
        player.Do(quarter ? retry.RetryQuarter : retry.RetryTurn);
        // Waits for the retry to begin before waiting for its end; the second wait alone could
        // pass before anything had started.
        player.WaitUntil(() => retry.retrying);
        player.WaitUntil(() => !retry.retrying);
    }
}
