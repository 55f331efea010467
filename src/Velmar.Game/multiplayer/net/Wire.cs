using MessagePack;

namespace Velmar.Game;

/// <summary>How values are written into packets. Every packet comes from a stranger's machine.</summary>
internal static class Wire
{
    private static readonly MessagePackSerializerOptions Options =
        MessagePackSerializerOptions.Standard.WithSecurity(MessagePackSecurity.UntrustedData);

    public static void Write<T>(ref MessagePackWriter writer, T value) =>
        MessagePackSerializer.Serialize(ref writer, value, Options);

    public static T Read<T>(ref MessagePackReader reader) => MessagePackSerializer.Deserialize<T>(ref reader, Options);
}
