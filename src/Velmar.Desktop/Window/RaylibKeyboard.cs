using Raylib_cs;

namespace Velmar.Desktop;

/// <summary>The window's keyboard, as Raylib keeps it from one poll of the window's events to the next.</summary>
internal sealed class RaylibKeyboard : IKeyboardPoll
{
    public static readonly RaylibKeyboard Instance = new();

    private RaylibKeyboard()
    {
    }

    public int NextCharacter() => Raylib.GetCharPressed();

    public KeyboardKey NextPressed() => (KeyboardKey)Raylib.GetKeyPressed();

    public bool IsDown(KeyboardKey key) => Raylib.IsKeyDown(key);

    public bool IsReleased(KeyboardKey key) => Raylib.IsKeyReleased(key);

    public bool IsRepeating(KeyboardKey key) => Raylib.IsKeyPressedRepeat(key);
}
