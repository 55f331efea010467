using Raylib_cs;

namespace Velmar.Desktop;

/// <summary>Turns the window's mouse, keyboard and focus into the game's input.</summary>
internal sealed class WindowInput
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

    private readonly WindowEvents events = new();
    private Vector2 mouse = WindowEvents.MousePixel;
    private MouseCursor cursor;
    private bool focused = true;
    private bool minimised;
    private bool pointerInside = Raylib.IsCursorOnScreen();

    public void Forward(App app)
    {
        ForwardWindowState(app);
        ForwardMouse(app);
        ForwardKeyboard(app.Input);
    }

    private static void ForwardKeyboard(InputRouter input)
    {
        for (int character; (character = Raylib.GetCharPressed()) != 0;)
        {
            input.TextTyped(char.ConvertFromUtf32(character));
        }

        // A quick chord can be over before the frame is, so a modifier also counts if it went down during it.
        var shift = Array.Exists(ShiftKeys, IsDown);
        var control = Array.Exists(ControlKeys, IsDown);
        for (KeyboardKey pressed; (pressed = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null;)
        {
            shift |= ShiftKeys.Contains(pressed);
            control |= ControlKeys.Contains(pressed);
            if (Keys.TryGetValue(pressed, out var key))
            {
                input.KeyDown(new KeyPress(key, shift, control));
            }
        }

        foreach (var held in RepeatingKeys)
        {
            if (Raylib.IsKeyPressedRepeat(held))
            {
                input.KeyDown(new KeyPress(Keys[held], shift, control));
            }
        }

        static bool IsDown(KeyboardKey key) => Raylib.IsKeyDown(key);
    }

    private void ForwardWindowState(App app)
    {
        if (events.TakeExposure())
        {
            app.Viewport.Invalidate();
        }

        if (focused != Raylib.IsWindowFocused())
        {
            app.SetFocused(focused = !focused);
        }

        if (minimised != Raylib.IsWindowMinimized())
        {
            app.SetPaused(minimised = !minimised);
            app.Viewport.Invalidate();
        }
    }

    private void ForwardMouse(App app)
    {
        var toCanvas = 1 / app.Viewport.Zoom;
        while (events.TakeButton() is var (down, position))
        {
            app.Input.PointerMoved(position * toCanvas);
            if (down)
            {
                app.Input.PointerDown(position * toCanvas);
            }
            else
            {
                app.Input.PointerUp(position * toCanvas);
            }
        }

        if (mouse != WindowEvents.MousePixel)
        {
            mouse = WindowEvents.MousePixel;
            app.Input.PointerMoved(mouse * toCanvas);
        }

        // Otherwise the control it last passed over would stay lit. A drag goes on outside the window.
        if (pointerInside != Raylib.IsCursorOnScreen() && !Raylib.IsMouseButtonDown(MouseButton.Left))
        {
            pointerInside = !pointerInside;
            if (!pointerInside)
            {
                app.Input.PointerLeft();
            }
        }

        if (Raylib.GetMouseWheelMoveV().Y is not 0 and var notches)
        {
            app.Input.Wheel(mouse * toCanvas, notches);
        }

        var wanted = app.Input.Hovered switch
        {
            null or Backstop or { Interactable: false } => MouseCursor.Default,
            TextInput => MouseCursor.IBeam,
            _ => MouseCursor.PointingHand,
        };
        if (cursor != wanted)
        {
            Raylib.SetMouseCursor(cursor = wanted);
        }
    }
}
