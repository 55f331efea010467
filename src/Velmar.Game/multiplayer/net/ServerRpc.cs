using MessagePack;

namespace Velmar.Game;

/// <summary>A remote call from any peer to the host. Several arguments travel as a tuple, none as <c>Nil</c>.</summary>
internal sealed class ServerRpc<T>(NetworkSession session) : NetworkChannel(session)
{
    /// <summary>Raised on the host with the sender's seat, as the relay stamped it, and the arguments.</summary>
    public event Action<int, T>? Received;

    public override bool GoesToHost => true;

    public void Send(T arguments)
    {
        if (Session.IsHost)
        {
            Received?.Invoke(Session.LocalClientId, arguments);
        }
        else if (Session.IsSpawned)
        {
            Session.Post(Id, arguments);
        }
    }

    public override void Receive(int sender, ref MessagePackReader reader)
    {
        var arguments = Wire.Read<T>(ref reader);
        Received?.Invoke(sender, arguments);
    }
}
