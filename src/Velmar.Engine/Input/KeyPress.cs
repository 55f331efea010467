namespace Velmar.Engine;

/// <summary>The keys that mean something apart from the text they type.</summary>
public enum Key
{
    Tab,
    Enter,
    Space,
    Escape,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    A,
    C,
    Q,
    V,
    X,
}

/// <summary>A key going down, or repeating. <paramref name="Control"/> is Command on a Mac.</summary>
public readonly record struct KeyPress(Key Key, bool Shift = false, bool Control = false);
