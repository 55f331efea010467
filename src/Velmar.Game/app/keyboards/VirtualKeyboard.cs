namespace Velmar.Game;

/// <summary>Holds the on-screen keyboard for the whole run.</summary>
internal sealed class VirtualKeyboard : Node
{
    public VirtualKeyboard() => Add(new KeyboardScript());

    public static VirtualKeyboard? Instance => App.Current.Find<VirtualKeyboard>();
}
