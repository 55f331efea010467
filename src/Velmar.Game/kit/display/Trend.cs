namespace Velmar.Game;

/// <summary>How a figure shows that it has risen or fallen.</summary>
internal static class Trend
{
    /// <summary>The gain's fill for 0 and above, the loss's below.</summary>
    public static Brush Fill(double change) => change >= 0 ? Palette.RiseText : Palette.FallText;

    /// <summary>The rising arrow for 0 and above, the falling one below, as markup.</summary>
    public static string Arrow(double change) => change >= 0 ? "<sprite index=1>" : "<sprite index=0>";
}
