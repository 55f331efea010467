/*
 * Orders the layers by number, a higher one over a lower, with steps of 100 that leave room for
 * layers between.
 */
namespace Velmar.Game;

/// <summary>What lies over what.</summary>
internal static class Layers
{
    public const int Backdrop = 0;
    public const int Screen = 100;
    public const int Panel = 200;
    public const int Guide = 300;
    public const int Message = 400;
    public const int Menu = 500;
    public const int Keyboard = 600;
    public const int Loading = 700;
    public const int Fade = 800;
    public const int Toast = 900;
}
