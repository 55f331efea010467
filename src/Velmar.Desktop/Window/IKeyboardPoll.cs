using Raylib_cs;

namespace Velmar.Desktop;

/// <summary>What the keyboard did between the window's last two polls of its events.</summary>
internal interface IKeyboardPoll
{
    /// <summary>The next character typed, or 0 when there are no more.</summary>
    int NextCharacter();

    /// <summary>The next key that went down, in the order they went down, or <see cref="KeyboardKey.Null"/>.</summary>
    KeyboardKey NextPressed();

    /// <summary>Whether the key is down now.</summary>
    bool IsDown(KeyboardKey key);

    /// <summary>Whether the key was down at the poll before and has gone up since.</summary>
    bool IsReleased(KeyboardKey key);

    /// <summary>Whether the key, held down, repeated.</summary>
    bool IsRepeating(KeyboardKey key);
}
