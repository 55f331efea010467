namespace Velmar.Game;

/// <summary>The sizes that controls, icons, pictures and dialogs share.</summary>
internal static class Extent
{
    public const float Hairline = 2;
    public const float Line = 4;
    public const float Track = 16;

    public const float IconSmall = 28;
    public const float Icon = 36;
    public const float IconLarge = 48;

    public const float ControlSmall = 56;
    public const float Control = 80;
    public const float ControlLarge = 96;

    public const float ArtSmall = 120;
    public const float Art = 200;
    public const float ArtLarge = 320;

    public const float DialogNarrow = 760;
    public const float Dialog = 1040;
    public const float DialogWide = 1400;

    /// <summary>The width and height of a dialog that takes nearly the whole canvas.</summary>
    public const float SheetWidth = 1760;

    /// <inheritdoc cref="SheetWidth"/>
    public const float SheetHeight = 968;
}
