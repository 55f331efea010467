/*
 * Runs the study's strategies over the same seeds and prints five figures for each. The three
 * general strategies are played both as investor and as trader, the single products as investor
 * only. Names become key prefixes, with hyphens in product ids turned into underscores.
 */
using Velmar.Server;

namespace Velmar.DevTools;

/// <summary>How each way of playing, and each product on its own, fares over a thousand journeys.</summary>
internal sealed class BalanceBenchmark : IBenchmark
{
    public const int Journeys = 1000;

    public string Name => "balance";

    public void Run(Figures figures)
    {
        var content = ContentLibrary.Load();
        var study = new BalanceStudy(content, Journeys);
        foreach (var strategy in new[] { Strategy.Cash, Strategy.Spread, Strategy.Sensible })
        {
            Print($"investor_{strategy.Name}", study.Play(strategy));
            Print($"trader_{strategy.Name}", study.Play(strategy, trader: true));
        }

        foreach (var strategy in content.Catalogues.All.Select(Strategy.AllIn))
        {
            Print($"only_{strategy.Name.Replace('-', '_')}", study.Play(strategy));
        }

        void Print(string name, Outcomes outcomes)
        {
            figures.Print($"{name}_p10", Math.Round(outcomes.Low));
            figures.Print($"{name}_median", Math.Round(outcomes.Median));
            figures.Print($"{name}_p90", Math.Round(outcomes.High));
            figures.Print($"{name}_opponent_median", Math.Round(outcomes.OpponentMedian));
            // Left unrounded because it is a fraction: Math.Round would make 0.54 a 1.
            figures.Print($"{name}_win_share", outcomes.WinShare);
        }
    }
}
