namespace Velmar.Engine;

/// <summary>The system's handler of links.</summary>
public interface IBrowser
{
    void Launch(Uri link);
}

/// <summary>Notes the links instead of opening them.</summary>
public sealed class RecordingBrowser : IBrowser
{
    public List<Uri> Opened { get; } = [];

    public void Launch(Uri link) => Opened.Add(link);
}

/// <summary>The one road from the game to the browser.</summary>
public static class BrowserExtensions
{
    /// <summary>Opens an https or mailto link. Any other scheme could start a program, and is refused.</summary>
    public static bool Open(this IBrowser browser, string link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var uri) || uri.Scheme is not ("https" or "mailto"))
        {
            return false;
        }

        browser.Launch(uri);
        return true;
    }
}
