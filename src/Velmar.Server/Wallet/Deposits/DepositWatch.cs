using Microsoft.Extensions.Hosting;

namespace Velmar.Server;

/// <summary>Keeps asking the gateways about open orders, so that a payment is credited without its player.</summary>
internal sealed class DepositWatch(DepositDesk desk, TimeProvider clock, ILogger<DepositWatch> log) : BackgroundService
{
    private const int OrdersAtOnce = 4;

    private static readonly TimeSpan Round = TimeSpan.FromSeconds(10);

    /// <summary>One round. An order that fails holds up no other, and stays due.</summary>
    public Task CheckDue(CancellationToken stop = default) => Guarded(async () => await Parallel.ForEachAsync(
        await desk.Due(),
        new ParallelOptions { MaxDegreeOfParallelism = OrdersAtOnce, CancellationToken = stop },
        async (order, _) => await Guarded(() => desk.Settle(order))));

    protected override async Task ExecuteAsync(CancellationToken stoppingToken)
    {
        using var timer = new PeriodicTimer(Round, clock);
        while (await timer.WaitForNextTickAsync(stoppingToken))
        {
            // A test's clock ticks on the thread that moves it.
            await Task.Run(() => CheckDue(stoppingToken), stoppingToken).ConfigureAwait(false);
        }
    }

    private async Task Guarded(Func<Task> work)
    {
        try
        {
            await work();
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            log.LogError(error, "An open deposit could not be checked. It will be tried again.");
        }
    }
}
