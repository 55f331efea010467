using System.Runtime.InteropServices;

namespace Velmar.Desktop;

/// <summary>Whether there is a screen to open a window on. The window library crashes when there is none.</summary>
internal static class Display
{
    public const string Xlib = "libX11.so.6";

    public static bool IsAvailable
    {
        get
        {
            if (!OperatingSystem.IsLinux())
            {
                return true;
            }

            // The connection stays open: a bare X server resets itself when its last client leaves.
            return NativeLibrary.TryLoad(Xlib, out _) && XOpenDisplay(0) != 0;
        }
    }

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay(nint name);
}
