/*
 * Reads and writes the clipboard's text through Raylib, with an empty string in place of null.
 */
using Raylib_cs;

namespace Velmar.Desktop;

/// <summary>The desktop's clipboard.</summary>
internal sealed class SystemClipboard : IClipboard
{
    public string Text
    {
        get => Raylib.GetClipboardText_() ?? "";
        set => Raylib.SetClipboardText(value);
    }
}
