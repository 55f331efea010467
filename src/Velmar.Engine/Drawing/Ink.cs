/*
 * Pairs two colours so that callers can pass one value and leave the choice of side to the
 * painter. Each operation treats both sides separately and returns a new ink. Lighter and Darker
 * mix toward a white or black that carries the colour's own alpha, so opacity stays as it was.
 */
namespace Velmar.Engine;

/// <summary>A colour as the theme hands it out: one value for dark surroundings and one for light ones.</summary>
public readonly record struct Ink(SKColor Dark, SKColor Light)
{
    public static Ink None => default;

    public bool IsVisible => Dark.Alpha > 0 || Light.Alpha > 0;

    public static implicit operator Ink(SKColor color) => new(color, color);

    public static Ink Hex(string dark, string? light = null) => new(SKColor.Parse(dark), SKColor.Parse(light ?? dark));

    /// <summary>The same colour with a share of its opacity.</summary>
    public Ink Faded(float opacity) => new(Fade(Dark, opacity), Fade(Light, opacity));

    public Ink Mix(Ink other, float share) => new(Mix(Dark, other.Dark, share), Mix(Light, other.Light, share));

    public Ink Lighter(float share) => Mix(new Ink(White(Dark), White(Light)), share);

    public Ink Darker(float share) => Mix(new Ink(Black(Dark), Black(Light)), share);

    /// <summary>
    /// The clamp keeps the product within a byte, and the cast cuts off the fraction: alpha 255 at
    /// 0.5 gives 127.
    /// </summary>
    internal static SKColor Fade(SKColor color, float opacity) =>
        color.WithAlpha((byte)(color.Alpha * Math.Clamp(opacity, 0, 1)));

    private static SKColor White(SKColor like) => SKColors.White.WithAlpha(like.Alpha);

    private static SKColor Black(SKColor like) => SKColors.Black.WithAlpha(like.Alpha);

    /// <summary>
    /// Expects a share from 0, all from, to 1, all to: red 0 toward 200 at 0.25 gives 50.
    /// </summary>
    private static SKColor Mix(SKColor from, SKColor to, float share) => new(
        (byte)float.Lerp(from.Red, to.Red, share),
        (byte)float.Lerp(from.Green, to.Green, share),
        (byte)float.Lerp(from.Blue, to.Blue, share),
        (byte)float.Lerp(from.Alpha, to.Alpha, share));
}
