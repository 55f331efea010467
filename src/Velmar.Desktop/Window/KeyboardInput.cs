using Raylib_cs;

namespace Velmar.Desktop;

/// <summary>
/// Turns what the window's keyboard did in one poll into the game's typing and key presses, each in its place and
/// with the modifiers it had.
/// </summary>
/// <remarks>
/// A poll gives the keys that went down, in order, and apart from them the characters typed; it does not say when a
/// key came up. A still window polls less often, so a chord, or a quick run of keys, can share one poll or be cut
/// across two: Ctrl can go down in one and A, with both coming up, in the next.
/// </remarks>
internal sealed class KeyboardInput
{
    private static readonly Dictionary<KeyboardKey, Key> Keys = new(
        Enum.GetValues<Key>().Select(key => KeyValuePair.Create(Enum.Parse<KeyboardKey>(key.ToString()), key)))
    {
        [KeyboardKey.KpEnter] = Key.Enter,
    };

    private static readonly KeyboardKey[] ShiftKeys = [KeyboardKey.LeftShift, KeyboardKey.RightShift];

    private static readonly KeyboardKey[] ControlKeys = OperatingSystem.IsMacOS()
        ? [KeyboardKey.LeftSuper, KeyboardKey.RightSuper]
        : [KeyboardKey.LeftControl, KeyboardKey.RightControl];

    private static readonly KeyboardKey[] RepeatingKeys =
        [KeyboardKey.Backspace, KeyboardKey.Delete, KeyboardKey.Left, KeyboardKey.Right, KeyboardKey.Tab];

    // Kept from poll to poll, so that a poll makes no garbage.
    private readonly Queue<int> typed = new();
    private readonly List<KeyboardKey> pressed = [];

    public void Forward(InputRouter input, IKeyboardPoll keyboard)
    {
        Read(keyboard);

        // Shift counts for a key if it was down at any moment of the poll: held now, let go during it, or pressed
        // before the key. Ctrl the same, but for the keys pressed after Ctrl was let go in this poll (see below).
        var shift = Array.Exists(ShiftKeys, key => keyboard.IsDown(key) || keyboard.IsReleased(key));
        var control = Array.Exists(ControlKeys, keyboard.IsDown);
        var chorded = Array.Exists(ControlKeys, keyboard.IsReleased) ? ChordedByReleasedControl(control) : 0;
        foreach (var key in pressed)
        {
            shift |= ShiftKeys.Contains(key);
            control |= ControlKeys.Contains(key);
            var withControl = control || chorded > 0;

            // A character is typed at the key that typed it: Backspace and then a letter must not become the letter
            // and then Backspace.
            if (!control && TypesCharacter(key))
            {
                if (chorded > 0)
                {
                    chorded--;
                }
                else if (typed.TryDequeue(out var character))
                {
                    input.TextTyped(char.ConvertFromUtf32(character));
                }
            }

            if (Keys.TryGetValue(key, out var gameKey))
            {
                input.KeyDown(new KeyPress(gameKey, shift, withControl));
            }
        }

        // What a held key repeats, or an input method composes, has no key of its own.
        while (typed.TryDequeue(out var character))
        {
            input.TextTyped(char.ConvertFromUtf32(character));
        }

        foreach (var held in RepeatingKeys)
        {
            if (keyboard.IsRepeating(held))
            {
                input.KeyDown(new KeyPress(Keys[held], shift, control));
            }
        }
    }

    /// <summary>Whether a key types a character unless Ctrl is held. Keys are named by place, on any layout.</summary>
    private static bool TypesCharacter(KeyboardKey key) =>
        key is (>= KeyboardKey.Space and <= KeyboardKey.Grave) or (>= KeyboardKey.Kp0 and <= KeyboardKey.KpAdd)
            or KeyboardKey.KpEqual;

    /// <summary>
    /// How many of the character keys were pressed while Ctrl, held into this poll, was still down. The window types
    /// nothing for a key pressed with Ctrl, and those keys came first, so they are the ones short of a character.
    /// </summary>
    private int ChordedByReleasedControl(bool heldNow)
    {
        if (heldNow)
        {
            return 0;
        }

        var keys = 0;
        foreach (var key in pressed)
        {
            if (ControlKeys.Contains(key))
            {
                break;
            }

            keys += TypesCharacter(key) ? 1 : 0;
        }

        return Math.Max(0, keys - typed.Count);
    }

    private void Read(IKeyboardPoll keyboard)
    {
        typed.Clear();
        pressed.Clear();
        for (int character; (character = keyboard.NextCharacter()) != 0;)
        {
            typed.Enqueue(character);
        }

        for (KeyboardKey key; (key = keyboard.NextPressed()) != KeyboardKey.Null;)
        {
            pressed.Add(key);
        }
    }
}
