namespace Velmar.Desktop;

/// <summary>Keeps the 3D pass of a tall window small enough for a computer without a graphics card.</summary>
internal static class SetupResolution
{
    private const int MostHeight = 1024;

    public static (int Width, int Height) Cap(int width, int height) =>
        height <= MostHeight ? (width, height) : (Math.Max(1, width * MostHeight / height), MostHeight);
}
