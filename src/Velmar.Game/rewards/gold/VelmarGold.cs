namespace Velmar.Game;

/// <summary>Reads and adds to the gold balance by itself, without the backend client's copy or its reasons.</summary>
internal sealed class VelmarGold(ServerConnection server)
{
    /// <summary>The balance; -1 until it has been read and after a failed read.</summary>
    public int velmarGold { get; private set; } = -1;

    public async Task getCurrencyStats() =>
        velmarGold = await server.Send(new GetGold()) is { Succeeded: true } reply ? reply.Value : -1;

    public async Task<bool> addVelmarGold(int amount) => (await server.Send(new AddGold(amount))).Succeeded;
}
