namespace Velmar.Game;

/// <summary>A layer that is simply there: a menu, a page, the display over the board.</summary>
internal class Screen(int order = Layers.Screen) : Layer(order);

/// <summary>A screen whose controls are laid out by a class of their own.</summary>
internal class Screen<TLayout> : Screen where TLayout : Widget, new()
{
    public Screen(int order = Layers.Screen) : base(order) => Add(new NewSafeArea { Layout });

    public TLayout Layout { get; } = new();
}
