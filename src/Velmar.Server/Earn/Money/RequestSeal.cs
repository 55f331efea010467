using System.Security.Cryptography;
using System.Text.Json;

namespace Velmar.Server;

/// <summary>What a request id was first given to: the kind of request, and a digest of all that it asked.</summary>
internal sealed record RequestSeal(Guid Id, string Kind, string Digest)
{
    /// <summary>Seals the request as it was read, so that a retry matches whatever the spacing of its text.</summary>
    public static RequestSeal Of(Guid id, object request)
    {
        var text = JsonSerializer.SerializeToUtf8Bytes(request, request.GetType(), Api.Json);
        return new(id, request.GetType().Name, Convert.ToHexStringLower(SHA256.HashData(text)));
    }
}
