using SkiaSharp;

namespace Velmar.Game;

/// <summary>Saves a picture of a widget as a PDF of one page, in place of the one saved before.</summary>
internal static class InvoicePdf
{
    public const string PictureFile = "SS.jpeg";
    public const string PdfFile = "TestPdf.pdf";

    private const int Zoom = 4;
    private const int JpegQuality = 90;

    /// <summary>
    /// Takes the picture at once, in the light theme as for paper, and writes the files in the background.
    /// </summary>
    public static Task Save(App app, Widget sheet)
    {
        var viewport = app.Viewport;
        var folder = app.Data;
        var now = app.Clock.GetLocalNow().DateTime;
        (var wasLight, viewport.LightTheme) = (viewport.LightTheme, true);
        var picture = viewport.Capture(sheet, Zoom);
        viewport.LightTheme = wasLight;
        return Task.Run(() =>
        {
            var jpeg = JpegOf(picture);
            folder.Write(PictureFile, jpeg);
            folder.Write(PdfFile, PdfOf(jpeg, now));
        });
    }

    private static byte[] JpegOf(SKImage picture)
    {
        using (picture)
        {
            using var surface = SKSurface.Create(picture.Info);
            surface.Canvas.Clear(SKColors.White);
            surface.Canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default);
            using var flat = surface.Snapshot();
            using var jpeg = flat.Encode(SKEncodedImageFormat.Jpeg, JpegQuality);
            return jpeg.ToArray();
        }
    }

    private static byte[] PdfOf(byte[] jpeg, DateTime now)
    {
        var about = SKDocumentPdfMetadata.Default;
        about.Author = "Me";
        about.Title = "Velmar Quenta invoice";
        about.Subject = "PDF";
        (about.Creation, about.Modified) = (now, now);
        using var image = SKImage.FromEncodedData(jpeg);
        using var file = new MemoryStream();
        using (var document = SKDocument.CreatePdf(file, about))
        {
            document.BeginPage(image.Width, image.Height).DrawImage(image, 0, 0, SKSamplingOptions.Default);
            document.EndPage();
            document.Close();
        }

        return file.ToArray();
    }
}
