using Velmar.Server;

namespace Velmar.Game.Tests;

/// <summary>What the content must teach, whoever edits it.</summary>
public class BalanceTests
{
    private readonly ContentLibrary content = ContentLibrary.Load();

    private BalanceStudy Study => new(content, journeys: 200);

    [Fact]
    public void Riskier_products_spread_wider()
    {
        string[] safestFirst = ["5-Year FD", "Gold", "Large Cap", "Mid Cap", "Small Cap", "Cryptocurrency"];

        var spreads = safestFirst
            .Select(name => content.Catalogues.All.Single(product => product.name == name))
            .Select(product => Study.Play(Strategy.AllIn(product)).Spread)
            .ToList();

        Assert.Equal(spreads.Order(), spreads);
    }

    [Fact]
    public void Holding_cash_loses_even_to_an_unlucky_spread_portfolio() =>
        Assert.True(Study.Play(Strategy.Spread).Low > Study.Play(Strategy.Cash).High);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sensible_player_beats_the_opponent_often_but_not_always(bool trader) =>
        Assert.InRange(Study.Play(Strategy.Sensible, trader).WinShare, 0.5, 0.9);
}
