using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Svg.Skia;

namespace Velmar.Engine;

/// <summary>Turns sprites into bitmaps of the size they are shown at, and keeps those.</summary>
public sealed partial class SpriteLibrary : IDisposable
{
    private const long BudgetBytes = 64 << 20;

    // The SVG reader fills shared tables as it goes.
    private static readonly Lock Reader = new();

    private readonly Assets assets = App.Current.Devices.Assets;
    private readonly Dictionary<Sprite, Vector2> sizes = [];
    private readonly RecentCache<(Sprite Sprite, SKSizeI Size), SKImage> bitmaps =
        new(BudgetBytes, image => image.Info.BytesSize);

    private int version;

    /// <summary>The size of the sprite's view box; zero for a sprite that does not exist.</summary>
    public Vector2 SizeOf(Sprite sprite)
    {
        if (version != assets.Version)
        {
            version = assets.Version;
            Clear();
        }

        if (!sizes.TryGetValue(sprite, out var size))
        {
            var box = ViewBox().Match(Source(assets, sprite));
            sizes[sprite] = size = box.Success ? new Vector2(Number(box.Groups[1]), Number(box.Groups[2])) : default;
        }

        return size;
    }

    /// <summary>A new bitmap of a sprite at the size of its view box.</summary>
    public SKImage Render(Sprite sprite) => Render(sprite, new SKSizeI((int)SizeOf(sprite).X, (int)SizeOf(sprite).Y));

    /// <summary>Forgets every bitmap. Each is made again when it is next shown.</summary>
    public void Clear()
    {
        sizes.Clear();
        bitmaps.Dispose();
    }

    public void Dispose() => Clear();

    internal SKImage Bitmap(Sprite sprite, SKSizeI size) =>
        bitmaps.Get((sprite, size), this, static (key, library) => library.Render(key.Sprite, key.Size));

    private static float Number(Group group) => float.Parse(group.ValueSpan, CultureInfo.InvariantCulture);

    [GeneratedRegex("""viewBox="[-\d.]+[ ,]+[-\d.]+[ ,]+([\d.]+)[ ,]+([\d.]+)""")]
    private static partial Regex ViewBox();

    private static string Source(Assets assets, Sprite sprite) => Encoding.UTF8.GetString(assets.Read(sprite.Path) ?? []);

    /// <summary>Draws a sprite into a new image, which the caller owns.</summary>
    public SKImage Render(Sprite sprite, SKSizeI size) => Render(assets, sprite, size);

    /// <summary>Draws a sprite without a running game, on any thread.</summary>
    public static SKImage Render(Assets assets, Sprite sprite, SKSizeI size)
    {
        // An icon is kept as bare coverage, so that one bitmap serves every colour.
        var format = sprite.IsIcon ? SKColorType.Alpha8 : SKColorType.Rgba8888;
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, format, SKAlphaType.Premul));
        lock (Reader)
        {
            using var svg = new SKSvg();
            if (svg.FromSvg(Source(assets, sprite)) is { } picture)
            {
                surface.Canvas.Scale(size.Width / picture.CullRect.Width, size.Height / picture.CullRect.Height);
                surface.Canvas.DrawPicture(picture);
            }
        }

        return surface.Snapshot();
    }
}
