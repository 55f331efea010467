using MessagePack;

namespace Velmar.Game;

/// <summary>A value that the host writes and every peer reads. It travels when it changes.</summary>
internal sealed class NetworkVariable<T>(NetworkSession session, T initial) : NetworkChannel(session)
{
    private T current = initial;

    public T Value
    {
        get => current;
        set
        {
            if (Session.IsHost && !EqualityComparer<T>.Default.Equals(current, value))
            {
                current = value;
                Session.Post(Id, value);
            }
        }
    }

    public override void Receive(int sender, ref MessagePackReader reader) => current = Wire.Read<T>(ref reader);

    public override void WriteState(ref MessagePackWriter writer)
    {
        writer.Write(Id);
        Wire.Write(ref writer, current);
    }
}
