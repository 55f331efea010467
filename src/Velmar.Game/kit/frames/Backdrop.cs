namespace Velmar.Game;

/// <summary>The night city behind the menus. It fills the window, also beside a portrait canvas.</summary>
internal sealed class Backdrop : Layer
{
    public Backdrop() : base(Layers.Backdrop)
    {
        FillsWindow = true;
        Add(new Picture(Art.Brand.Skyline) { Cover = true });
    }
}
