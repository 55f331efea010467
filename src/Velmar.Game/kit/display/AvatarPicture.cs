using SkiaSharp;

namespace Velmar.Game;

/// <summary>A player's round picture: the one they stored, or a stand-in while none can be read.</summary>
internal sealed class AvatarPicture : Picture
{
    /// <summary>In pixels. A stranger's file of a few kilobytes can unpack to a gigabyte.</summary>
    public const int LongestSide = 2048;

    public AvatarPicture(float size) : base(Art.Characters.AvatarDefault)
    {
        Width = size;
        Height = size;
        Radius = Corner.Full;
        Cover = true;
    }

    /// <summary>The picture's file as Base64 text, or empty.</summary>
    public string Encoded
    {
        set => Image = Decode(value);
    }

    /// <summary>A stored picture; null when the text is empty, not Base64, not an image or too large.</summary>
    public static SKImage? Decode(string base64)
    {
        var bytes = new byte[base64.Length];
        var image = Convert.TryFromBase64String(base64, bytes, out var length) ? Decode(bytes[..length]) : null;
        return image is { Width: <= LongestSide, Height: <= LongestSide } ? image : null;
    }
}
