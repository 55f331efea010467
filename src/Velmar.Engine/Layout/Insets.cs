namespace Velmar.Engine;

/// <summary>A distance from each of four edges. A single number stands for all four.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public Vector2 Size => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static Insets Symmetric(float horizontal, float vertical) => new(horizontal, vertical, horizontal, vertical);

    public SKRect Shrink(SKRect rect) => SKRect.Create(
        rect.Left + Left, rect.Top + Top, Math.Max(0, rect.Width - Size.X), Math.Max(0, rect.Height - Size.Y));
}
