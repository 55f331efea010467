using Microsoft.Extensions.Logging;
using SkiaSharp;

namespace Velmar.Game;

/// <summary>The art of big-picture notices. A notice may outlast the run, so it takes its images as files.</summary>
internal static class NoticePictures
{
    private const int Quality = 90;

    private static readonly Dictionary<string, Sprite> ByName = new()
    {
        ["dovevuzaror"] = Art.Market.Crown,
        ["dovevuzaror01"] = Art.Contests.Dovevuzaror,
        ["update"] = Art.Market.News,
        ["update01"] = Art.Contests.QuickGainer,
        ["winContest"] = Art.Market.Trophy,
        ["winContest01"] = Art.Contests.GoldGala,
        ["looseContest"] = Art.Market.Defeat,
        ["looseContest01"] = Art.Contests.SilverSummit,
    };

    public static bool Has(string name) => ByName.ContainsKey(name);

    /// <summary>Writes the art as a JPEG among the player's files. A notice does without one that failed.</summary>
    public static void Write(string name, string file)
    {
        using var library = new SpriteLibrary();
        var size = library.SizeOf(ByName[name]);
        using var art = library.Render(ByName[name], new SKSizeI((int)size.X, (int)size.Y));
        using var surface = SKSurface.Create(art.Info);
        surface.Canvas.Clear(Palette.Raised.Dark);
        surface.Canvas.DrawImage(art, 0, 0, SKSamplingOptions.Default);
        using var image = surface.Snapshot();
        using var jpeg = image.Encode(SKEncodedImageFormat.Jpeg, Quality);
        try
        {
            App.Current.Data.Write(file, jpeg.ToArray());
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            App.Current.Log.LogWarning("Unable to save {File}: {Reason}", file, error.Message);
        }
    }

    /// <returns>Null when there is no such image.</returns>
    public static SKImage? Read(string? file)
    {
        try
        {
            return file is null ? null : Picture.Decode(App.Current.Data.ReadBytes(file) ?? []);
        }
        catch (Exception error) when (error is ArgumentException || DataFolder.IsFileError(error))
        {
            App.Current.Log.LogWarning("Going on without {File}: {Reason}", file, error.Message);
            return null;
        }
    }
}
