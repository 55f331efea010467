using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Velmar.Desktop;

/// <summary>Direct access to the window's OpenGL context, through the system's own library.</summary>
internal static unsafe class OpenGl
{
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    /// <summary>Call once the window is open.</summary>
    public static GL Load() => GL.GetApi(GetProcAddress);

    /// <summary>The address of a function, or 0 if the driver has none of that name.</summary>
    public static nint GetProcAddress(string name)
    {
        if (NativeLibrary.TryGetExport(Library, name, out var exported))
        {
            return exported;
        }

        // Skia also asks for EGL functions, and GLX answers any name with a stub that would crash it.
        var finder = OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB";
        if (!name.StartsWith("gl", StringComparison.Ordinal)
            || !NativeLibrary.TryGetExport(Library, finder, out var find))
        {
            return 0;
        }

        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
        {
            return ((delegate* unmanaged<byte*, nint>)find)(text);
        }
    }
}
