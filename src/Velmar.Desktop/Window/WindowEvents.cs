using System.Runtime.InteropServices;
using Raylib_cs;

namespace Velmar.Desktop;

/// <summary>
/// Events that polling misses: a tap that begins and ends within one frame, and the window being uncovered while
/// nothing is being drawn. Where the window library does not export its callbacks, polling has to do.
/// </summary>
internal sealed class WindowEvents
{
    private const int LeftButton = 0;
    private const int Released = 0;

    private readonly Queue<(bool Down, Vector2 Position)> buttons = new();

    // Held in fields so that they stay alive while native code points at them.
    private readonly ButtonCallback onButton;
    private readonly RefreshCallback onRefresh;
    private readonly bool hooked;
    private bool exposed;
    private bool polledDown;

    public WindowEvents()
    {
        onRefresh = _ => exposed = true;
        onButton = (_, button, action, _) =>
        {
            if (button == LeftButton)
            {
                buttons.Enqueue((action != Released, Raylib.GetMousePosition()));
            }
        };
        hooked = NativeLibrary.TryLoad(Raylib.NativeLibName, typeof(Raylib).Assembly, null, out var library)
            && NativeLibrary.TryGetExport(library, nameof(glfwSetMouseButtonCallback), out _);
        if (hooked)
        {
            glfwSetMouseButtonCallback(glfwGetCurrentContext(), onButton);
            glfwSetWindowRefreshCallback(glfwGetCurrentContext(), onRefresh);
        }
    }

    private delegate void ButtonCallback(nint window, int button, int action, int modifiers);

    private delegate void RefreshCallback(nint window);

    public bool TakeExposure() => Interlocked.Exchange(ref exposed, false);

    /// <summary>The next change of the left button, in window coordinates.</summary>
    public (bool Down, Vector2 Position)? TakeButton()
    {
        if (!hooked && polledDown != Raylib.IsMouseButtonDown(MouseButton.Left))
        {
            return (polledDown = !polledDown, Raylib.GetMousePosition());
        }

        return buttons.TryDequeue(out var change) ? change : null;
    }

    [DllImport(Raylib.NativeLibName)]
    private static extern nint glfwGetCurrentContext();

    [DllImport(Raylib.NativeLibName)]
    private static extern nint glfwSetMouseButtonCallback(nint window, ButtonCallback callback);

    [DllImport(Raylib.NativeLibName)]
    private static extern nint glfwSetWindowRefreshCallback(nint window, RefreshCallback callback);
}
