/*
 * Passes on what happened in the window since the last frame: its state first, then the mouse,
 * then the keyboard. Focus, minimising, mouse position and cursor are compared with the last value
 * kept in a field, so the game hears only of changes. Forward relies on the window's events having
 * been polled just before, as GameWindow.Present does.
 */
using Raylib_cs;

namespace Velmar.Desktop;

/// <summary>Turns the window's mouse, keyboard and focus into the game's input.</summary>
internal sealed class WindowInput
{
    private readonly KeyboardInput keyboard = new();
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
        keyboard.Forward(app.Input, RaylibKeyboard.Instance);
    }

    private void ForwardWindowState(App app)
    {
        // Taking the exposure also clears it. A still game isn't redrawn by itself, so the
        // uncovered window has to ask for it.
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
        // Mouse places are in framebuffer pixels: at a zoom of 2, pixel (200, 100) becomes (100,
        // 50).
        var toCanvas = 1 / app.Viewport.Zoom;
        while (events.TakeButton() is var (down, position))
        {
            // A queued change has its own place, perhaps not yet reported, so the pointer moves
            // there before the button changes.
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
            // Leaving during a drag keeps this true, so PointerLeft follows in the first frame
            // after the button is up.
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

        // Read after the moves above, so that the cursor fits what is under the pointer now.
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
