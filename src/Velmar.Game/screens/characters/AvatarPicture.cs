using SkiaSharp;

namespace Velmar.Game;

/// <summary>A player's round picture: the one they stored, or a stand-in while none can be read.</summary>
internal sealed class AvatarPicture : Picture
{
    public AvatarPicture(float size) : base(Art.Characters.AvatarDefault) =>
        (Width, Height, Radius, Cover) = (size, size, Corner.Full, true);

    /// <summary>The picture's file as Base64 text, or empty.</summary>
    public string Encoded
    {
        set => Image = Decode(value);
    }

    /// <summary>A stored picture; null when the text is empty, not Base64 or not an image.</summary>
    public static SKImage? Decode(string base64)
    {
        var bytes = new byte[base64.Length];
        return Convert.TryFromBase64String(base64, bytes, out var length) ? Decode(bytes[..length]) : null;
    }
}
