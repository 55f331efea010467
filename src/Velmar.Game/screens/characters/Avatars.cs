using SkiaSharp;

namespace Velmar.Game;

/// <summary>The faces of players.</summary>
// TODO(#5)
internal static class Avatars
{
    public static Sprite Of(int index) => Art.Characters.Avatar0;

    public static SKImage? Decode(string? base64) => null;
}
