using System.Collections.Concurrent;
using System.Net.Http.Headers;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Velmar.Game.Tests;

/// <summary>The last thing that happened to a deposit.</summary>
public enum DepositStep
{
    /// <summary>The server has stored the order, and the gateway has not heard of it.</summary>
    OrderWritten,

    /// <summary>The gateway has the order, and the server has not heard its answer.</summary>
    GatewayOrderMade,
    Paid,

    /// <summary>The gateway has called the order paid, and the server has not heard it.</summary>
    Confirmed,
    Credited,
}

/// <summary>Sits on the wire between a server and its sandbox's gateways, and can stop deposits at a step.</summary>
internal sealed class GatewayTap : IDisposable
{
    private readonly HttpClient http = new();
    private readonly ConcurrentBag<Task> forwarded = [];
    private readonly WebApplication app;
    private volatile Stop? stop;
    private int held;

    public GatewayTap()
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        app = builder.Build();
        app.Run(call =>
        {
            var forwarding = Forward(call);
            forwarded.Add(forwarding);
            return forwarding;
        });
        Task.Run(() => app.StartAsync()).Wait();
    }

    /// <summary>The server whose sandbox answers.</summary>
    public Uri? Target { get; set; }

    /// <summary>The settings that lead a server's payment requests through here.</summary>
    public Dictionary<string, string?> Settings => new()
    {
        ["PhonePe:ProdPaymentRequestLink"] = $"{app.Urls.Single()}/sandbox/phonepe/apis/hermes",
        ["Airpay:BaseAddress"] = $"{app.Urls.Single()}/sandbox",
    };

    /// <summary>How many deposits stand at the step.</summary>
    public int Held => Volatile.Read(ref held);

    public void HoldAt(DepositStep step)
    {
        held = 0;
        stop = new(step);
    }

    /// <summary>Lets what was held go on, and waits until the gateway has answered it.</summary>
    public Task Release()
    {
        Interlocked.Exchange(ref stop, null)?.Lifted.SetResult();
        return Task.WhenAll(forwarded);
    }

    /// <summary>Drops what was held.</summary>
    public void Cut() => Interlocked.Exchange(ref stop, null)?.Lifted.SetCanceled();

    /// <summary>Pays an order at the sandbox's bank, if the bank knows of it.</summary>
    public async Task Pay(string orderId)
    {
        using var form = new FormUrlEncodedContent([new("choice", "Pay")]);
        using var answer = await http.PostAsync(new Uri(Target!, $"/sandbox/checkout/{orderId}/sdk"), form);
    }

    public void Dispose()
    {
        Cut();
        Task.Run(() => app.DisposeAsync().AsTask()).Wait();
        http.Dispose();
    }

    private async Task Forward(HttpContext call)
    {
        var incoming = call.Request;
        var path = incoming.Path.Value!;
        var isOrder = path.EndsWith("/pay") || path.EndsWith("/generateOrder");
        using var body = new MemoryStream();
        await incoming.Body.CopyToAsync(body);
        using var request = new HttpRequestMessage(new(incoming.Method), new Uri(Target!, path));
        if (incoming.ContentType is { } type)
        {
            request.Content = new ByteArrayContent(body.ToArray());
            request.Content.Headers.ContentType = MediaTypeHeaderValue.Parse(type);
        }

        foreach (var (name, value) in incoming.Headers.Where(header => header.Key.StartsWith("X-")))
        {
            request.Headers.Add(name, value.ToString());
        }

        if (isOrder)
        {
            await Reach(DepositStep.OrderWritten);
        }

        using var answer = await http.SendAsync(request);
        await Reach(isOrder ? DepositStep.GatewayOrderMade : DepositStep.Confirmed);
        call.Response.StatusCode = (int)answer.StatusCode;
        await answer.Content.CopyToAsync(call.Response.Body);
    }

    private async Task Reach(DepositStep step)
    {
        if (stop is { } here && here.Step == step)
        {
            Interlocked.Increment(ref held);
            await here.Lifted.Task;
        }
    }

    private sealed record Stop(DepositStep Step)
    {
        public TaskCompletionSource Lifted { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }
}
