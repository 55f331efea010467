using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Web;

namespace Velmar.Game;

/// <summary>The page on this computer to which a provider sends the browser back with its code.</summary>
internal sealed class LoopbackRedirect : IDisposable
{
    private const int StateLength = 32;

    private readonly HttpListener listener = new();

    public LoopbackRedirect()
    {
        using (var free = new TcpListener(IPAddress.Loopback, 0))
        {
            free.Start();
            Address = $"http://{free.LocalEndpoint}/";
        }

        listener.Prefixes.Add(Address);
        listener.Start();
    }

    public string Address { get; }

    /// <summary>Travels to the provider and back, so that no other page can slip the game a code of its own.</summary>
    public string State { get; } = RandomNumberGenerator.GetHexString(StateLength);

    /// <returns>Null when the player declined, or the wait was given up.</returns>
    public async Task<string?> WaitForCode()
    {
        try
        {
            while (true)
            {
                var visit = await listener.GetContextAsync().ConfigureAwait(false);
                var query = HttpUtility.ParseQueryString(visit.Request.Url?.Query ?? "");
                var expected = query["state"] == State;
                visit.Response.StatusCode = (int)(expected ? HttpStatusCode.OK : HttpStatusCode.NotFound);
                visit.Response.Close(expected ? [.. "You can go back to Velmar Quenta now."u8] : [], willBlock: true);
                if (expected)
                {
                    return query["code"];
                }
            }
        }
        catch (Exception error) when (error is HttpListenerException or ObjectDisposedException)
        {
            return null;
        }
    }

    public void Dispose() => listener.Close();
}
