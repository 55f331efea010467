namespace Velmar.Desktop;

/// <summary>An off-screen picture for the 3D pass, which reaches the window with its edges smoothed.</summary>
internal interface ISmoothingTarget : IDisposable
{
    /// <summary>Gives the bound framebuffer colour and depth of a new size.</summary>
    void Allocate(uint width, uint height);

    /// <summary>Copies the picture, which is bound for reading, to the framebuffer bound for drawing.</summary>
    void Present(int width, int height);
}
