namespace Velmar.Rules;

/// <summary>Chooses the projects that a player is offered in a year.</summary>
public static class ProjectOffers
{
    public const int PerYear = 4;

    /// <summary>
    /// Draws among the plans that finish within the game, affordable ones first. The offers come cheapest first,
    /// because the pages show as many from the front as the player can afford.
    /// </summary>
    public static List<CFP> Select(
        IEnumerable<ProjectPlan> plans, int count, int year, int gameYears, double wealth, Random random) =>
    [
        .. plans
            .Where(plan => plan.Returns.Count <= gameYears - year)
            .OrderBy(plan => Math.Max(0, plan.Price - wealth))
            .ThenBy(_ => random.Next())
            .Take(count)
            .OrderBy(plan => plan.Price)
            .Select(plan => plan.OfferIn(year)),
    ];

    public static int CountAffordable(IEnumerable<CFP> offers, double wealth) =>
        offers.Count(offer => offer.Price <= wealth);

    /// <summary>No projects are offered in a game's last year.</summary>
    public static bool AreMadeIn(float year, int gameYears) => year < gameYears - 1;
}
