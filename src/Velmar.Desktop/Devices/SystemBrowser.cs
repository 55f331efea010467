/*
 * Passes a link's absolute address to the operating system's shell, and turns a failure to open it
 * into a log entry and a message for the player.
 */
using System.ComponentModel;
using System.Diagnostics;
using Microsoft.Extensions.Logging;

namespace Velmar.Desktop;

/// <summary>Hands links to the desktop's browser or mail program.</summary>
internal sealed class SystemBrowser(ILogger log) : IBrowser
{
    public void Launch(Uri link)
    {
        try
        {
            // Without the shell, the address would be taken for the name of an executable.
            Process.Start(new ProcessStartInfo(link.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception error)
        {
            log.LogWarning("No program opens {Scheme} links: error {Code}.", link.Scheme, error.NativeErrorCode);
            Toast.Show("No program on this computer opens that link.", ToastIcons.bugImage, forced: true);
        }
    }
}
