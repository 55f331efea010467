namespace Velmar.Game;

/// <summary>A plain layer to stand something on while a picture of it is taken for sharing.</summary>
internal sealed class BlackBG : Layer
{
    public BlackBG() : base(Layers.Menu)
    {
        (IsOpen, Modal) = (false, true);
        Add(Stand);
    }

    public static BlackBG? instance => App.Current.Find<BlackBG>();

    public Box Stand { get; } = new() { Fill = Palette.Night, Padding = Space.Large };

    public void Show(Widget exhibit)
    {
        Stand.Add(exhibit.At(new Anchor(Align.Fill, Align.Center)));
        IsOpen = true;
    }

    public void Clear()
    {
        IsOpen = false;
        Stand.Children.Clear();
    }
}
