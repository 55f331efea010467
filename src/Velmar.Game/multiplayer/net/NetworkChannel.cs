using MessagePack;

namespace Velmar.Game;

/// <summary>
/// One kind of message: a remote call or a replicated value. Its number on the wire is the order in which it was
/// declared, which is the same on every peer.
/// </summary>
internal abstract class NetworkChannel
{
    protected NetworkChannel(NetworkSession session)
    {
        Session = session;
        Id = session.Declare(this);
    }

    /// <summary>Whether clients send this message to the host; otherwise only the host may send it.</summary>
    public virtual bool GoesToHost => false;

    protected NetworkSession Session { get; }

    protected int Id { get; }

    public abstract void Receive(int sender, ref MessagePackReader reader);

    /// <summary>Writes what a client that has just connected must know of this channel.</summary>
    public virtual void WriteState(ref MessagePackWriter writer)
    {
    }
}
