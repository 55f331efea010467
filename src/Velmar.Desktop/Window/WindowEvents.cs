using System.Runtime.InteropServices;
using Raylib_cs;

namespace Velmar.Desktop;

/// <summary>
/// Events that polling misses: a tap that begins and ends within one frame, and the window being uncovered while
/// nothing is being drawn. On X11 they are read as they arrive from the display; elsewhere polling has to do.
/// </summary>
internal sealed class WindowEvents
{
    // From the X11 protocol: event types, and where a button event keeps its button and its place in the window.
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int Expose = 12;
    private const int ButtonOffset = 1;
    private const int XOffset = 24;
    private const int YOffset = 26;
    private const int LeftButton = 1;

    private readonly Queue<(bool Down, Vector2 Pixel)> buttons = new();

    // Held here so that they stay alive while native code points at them.
    private readonly List<EventDecoder> decoders = [];
    private bool exposed;
    private bool polledDown;

    public WindowEvents()
    {
        if (OperatingSystem.IsLinux() && glXGetCurrentDisplay() is not 0 and var display)
        {
            Watch(display, ButtonPress, wire => OnButton(wire, down: true));
            Watch(display, ButtonRelease, wire => OnButton(wire, down: false));
            Watch(display, Expose, _ => exposed = true);
        }
    }

    private delegate int EventDecoder(nint display, nint decoded, nint wire);

    /// <summary>Where the mouse is, in pixels of the framebuffer.</summary>
    public static Vector2 MousePixel =>
        Raylib.GetMousePosition() * Raylib.GetRenderWidth() / Math.Max(1, Raylib.GetScreenWidth());

    public bool TakeExposure() => Interlocked.Exchange(ref exposed, false);

    /// <summary>The next change of the left button.</summary>
    public (bool Down, Vector2 Pixel)? TakeButton()
    {
        if (decoders.Count == 0 && polledDown != Raylib.IsMouseButtonDown(MouseButton.Left))
        {
            return (polledDown = !polledDown, MousePixel);
        }

        return buttons.TryDequeue(out var change) ? change : null;
    }

    [DllImport("libGL.so.1")]
    private static extern nint glXGetCurrentDisplay();

    [DllImport(Display.Xlib)]
    private static extern nint XESetWireToEvent(nint display, int type, EventDecoder decoder);

    private void Watch(nint display, int type, Action<nint> seen)
    {
        EventDecoder? usual = null;
        decoders.Add((from, decoded, wire) =>
        {
            seen(wire);
            return usual!(from, decoded, wire);
        });
        usual = Marshal.GetDelegateForFunctionPointer<EventDecoder>(XESetWireToEvent(display, type, decoders[^1]));
    }

    private void OnButton(nint wire, bool down)
    {
        if (Marshal.ReadByte(wire, ButtonOffset) == LeftButton)
        {
            buttons.Enqueue((down, new Vector2(Marshal.ReadInt16(wire, XOffset), Marshal.ReadInt16(wire, YOffset))));
        }
    }
}
