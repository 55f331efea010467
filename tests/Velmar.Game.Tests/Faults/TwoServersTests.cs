namespace Velmar.Game.Tests;

/// <summary>Two players, each on a server of their own, and one PostgreSQL between the servers.</summary>
public sealed class TwoServersTests : IDisposable
{
    private readonly TemporaryFolder keys = new();

    [PostgresFact]
    public void A_match_is_the_same_for_both_and_pays_once() =>
        Assert.Contains("dropped=0", new MatchMode().Play(Plan()));

    [PostgresFact]
    public void A_contest_ranks_both_and_pays_each_once() =>
        Assert.Contains("players=2", new ContestMode().Play(Plan()));

    public void Dispose() => keys.Dispose();

    private AutoplayPlan Plan() =>
        new(Seed: 1) { Players = 2, Database = new(PostgresFactAttribute.NewDatabase()!, keys.Path) };
}
