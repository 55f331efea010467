/*
 * Connects a player to the relay and then switches from the lobby screens to the board. Host and
 * client take the same path: Connect asks the server for a relay and opens a link to it,
 * ResetForGameStart prepares the game, and the match manager starts with that link and the lobby's
 * settings. They differ in the request and in the start call. Every expected failure becomes a
 * null link, so the game is reset only once a link is open.
 */
using System.Net.WebSockets;
using Microsoft.AspNetCore.SignalR;
using Microsoft.Extensions.Logging;

namespace Velmar.Game;

/// <summary>Takes a lobby's player onto the relay, and sets the board up for the match.</summary>
internal sealed class MatchLauncher : Node
{
    private static readonly TimeSpan ConnectLimit = TimeSpan.FromSeconds(10);

    private static MultiPlayerGameManager Match => MultiPlayerGameManager.MultiManager!;

    /// <summary>
    /// Opens the match as its host and gives the relay's join code; null once a failure has been told.
    /// </summary>
    public async Task<string?> CreateRelay(Lobby lobby)
    {
        // The pattern fails only when Connect gives null, and the player has been told by then.
        if (await Connect(new AllocateRelay(lobby.Id), "The match could not be started. Please try again.")
            is not var (link, joinCode))
        {
            return null;
        }

        ResetForGameStart();
        Match.StartHost(link, lobby.Settings());
        return joinCode;
    }

    /// <summary>Joins the match as a client; false once a failure has been told.</summary>
    public async Task<bool> JoinRelay(Lobby lobby, string joinCode)
    {
        // The returned code is dropped, as the caller already has it.
        if (await Connect(new ResolveRelay(joinCode), "The match could not be joined. No entry fee was taken.")
            is not var (link, _))
        {
            return false;
        }

        ResetForGameStart();
        Match.StartClient(link, lobby.Settings());
        return true;
    }

    /// <summary>
    /// Must run before StartHost or StartClient, so that the match begins on a prepared board. The
    /// spinner started here is still turning when this returns.
    /// </summary>
    private static void ResetForGameStart()
    {
        var game = GameManager.Manager!;
        LoaderAnimation.loading.StartLoaderAnimation("Waiting for everyone to take a seat…");
        PlayerManager.Manager!.ForgetMatchEvent();
        game.stockMarketManager.AddInitialHolding();
        game.boardManager.player.LoadPlayer(0);
        game.uiManager.multiPlayer_Panel.multiplayerBg.IsOpen = false;
        game.uiManager.gamePlay_Panel.ShowPanel();
        CreateAI.AI.StartAI();
    }

    private async Task<(RelayLink Link, string JoinCode)?> Connect(IRequest<RelayAllocation> request, string failure)
    {
        const string Connecting = "Connecting to the match…";
        if (await this.Ask(request, Connecting) is { Value: { } relay })
        {
            // Ask has stopped the spinner with its reply, so it is started again for the second
            // wait.
            LoaderAnimation.loading.StartLoaderAnimation(Connecting);
            // Both are read here, before the work moves to a pool thread, and passed in so that
            // Open touches no node.
            var (server, log) = (ServerConnection.Current, App.Log);
            var link = await App.Track(Task.Run(() => Open(server, relay, log)));
            // The node can be destroyed during the wait, and the open link would then have no
            // owner.
            if (IsDestroyed)
            {
                // Nobody is left to take the link over, or to be told anything.
                link?.Dispose();
                return null;
            }

            LoaderAnimation.loading.StopLoaderAnimation();
            if (link is not null)
            {
                return (link, relay.JoinCode);
            }
        }

        // Reached when the request is refused and also when the link fails, so one message covers
        // both.
        OnlineMenus.ShowMsg(failure);
        return null;
    }

    private static async Task<RelayLink?> Open(ServerConnection server, RelayAllocation relay, ILogger log)
    {
        // The time runs from here, before the address is known: a lookup of four seconds leaves
        // six for connecting.
        using var limit = new CancellationTokenSource(ConnectLimit);
        // Running out of time surfaces as OperationCanceledException and gives null like the other
        // listed errors. Any other exception passes on to the caller.
        try
        {
            // An allocation that names no server uses the game server's own address.
            var address = relay.Server ?? await server.Address;
            return await RelayLink.Connect(address, server.Token!, relay.JoinCode, limit.Token);
        }
        catch (Exception error) when (error is HubException or WebSocketException or HttpRequestException
                                          or IOException or OperationCanceledException or InvalidOperationException)
        {
            log.LogWarning("The relay could not be joined: {Reason}", error.Message);
            return null;
        }
    }
}
