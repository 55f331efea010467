using Microsoft.Extensions.Logging;
using SkiaSharp;

namespace Velmar.Game;

/// <summary>The player's pictures: a folder among the player's files.</summary>
internal static class PhotoGallery
{
    private const string Folder = "gallery";

    /// <summary>
    /// Saves a PNG off the main thread, and answers with its full path, or null if it could not be saved.
    /// </summary>
    public static Task<string?> SaveAsync(SKImage picture, string name, string album = "")
    {
        var app = App.Current;
        var safeName = string.Concat(name.Select(letter => char.IsAsciiLetterOrDigit(letter) ? letter : '-'));
        var path = FormattableString.Invariant(
            $"{Folder}/{album}/{safeName}-{app.Clock.GetLocalNow():yyyyMMdd-HHmmss-fff}.png");
        return app.Track(Task.Run(() =>
        {
            try
            {
                using var png = picture.Encode();
                app.Data.Write(path, png.ToArray());
                return app.Data.Resolve(path);
            }
            catch (Exception error) when (DataFolder.IsFileError(error))
            {
                app.Log.LogError(error, "Unable to save the picture {Path}.", path);
                return null;
            }
        }));
    }
}
