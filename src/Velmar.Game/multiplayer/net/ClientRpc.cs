using MessagePack;

namespace Velmar.Game;

/// <summary>A remote call from the host to every peer, itself included. On a client, sending does nothing.</summary>
internal sealed class ClientRpc<T>(NetworkSession session) : NetworkChannel(session)
{
    public event Action<T>? Received;

    public void Send(T arguments)
    {
        if (Session.IsHost)
        {
            Session.Post(Id, arguments);
            Received?.Invoke(arguments);
        }
    }

    public override void Receive(int sender, ref MessagePackReader reader)
    {
        var arguments = Wire.Read<T>(ref reader);
        Received?.Invoke(arguments);
    }
}
