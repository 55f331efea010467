namespace Velmar.Server.Tests;

/// <summary>What tests do at the sandbox: pay as a payer would, and tell it how to answer.</summary>
internal static class WalletShortcuts
{
    public static Task Cue(this TestServer server, string step, params string[] cues) =>
        server.Post($"/sandbox/script/{step}?{string.Join('&', cues.Select(cue => $"cue={cue}"))}");

    public static Task Pay(this TestServer server, DepositOrder order, string choice = "Pay") =>
        order.Link.StartsWith("upi:", StringComparison.Ordinal)
            ? server.Post("/sandbox/upi", new("link", order.Link), new("choice", choice))
            : server.Post(order.Link + "/sdk", new KeyValuePair<string, string>("choice", choice));

    /// <summary>Lets time pass, and has the server look at its open orders.</summary>
    public static Task Reconcile(this TestServer server, TimeSpan after)
    {
        server.Clock.Advance(after);
        return server.Get<IEnumerable<Microsoft.Extensions.Hosting.IHostedService>>()
            .OfType<DepositWatch>().Single().CheckDue();
    }

    private static async Task Post(this TestServer server, string path, params KeyValuePair<string, string>[] form)
    {
        using var answer = await server.Http.PostAsync(new Uri(server.Address, path), new FormUrlEncodedContent(form));
        answer.EnsureSuccessStatusCode();
    }
}
