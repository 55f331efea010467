namespace Velmar.Game;

/// <summary>One holding in a ticker's rotation.</summary>
internal sealed record TickerClass(string id, string assetName)
{
    /// <summary>A view of this entry is still crossing the strip.</summary>
    public bool isShowing { get; set; }
}
