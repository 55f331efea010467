namespace Velmar.Game;

/// <summary>Where the mascot stands, clear of what it talks about.</summary>
internal readonly record struct BubblePlace(Anchor Anchor, Insets Margin, float Width = 1160)
{
    private const float TickerRoom = HoldingsTicker.StripHeight + Space.Large;
    private const float UnderListWidth = 900;
    private const float AsideWidth = 408;

    private const float LowMascotHeight = 208;

    private static readonly Insets UnderListMargin = new(Top: 640, Right: 170);
    private static readonly Insets AsideMargin = new(Right: 1480);

    public static BubblePlace Center => new(Anchor.Center, 0);

    public static BubblePlace Top => new(Anchor.Top, new Insets(Top: TickerRoom));

    /// <summary>Under tall doors, with a smaller mascot so that the bubble stays clear of the door's ring.</summary>
    public static BubblePlace Bottom =>
        new(Anchor.Bottom, new Insets(Bottom: Space.Small)) { MascotHeight = LowMascotHeight };

    /// <summary>Between the standings and the year, above the side of the board that the pawn walks.</summary>
    public static BubblePlace OverCity => new(Anchor.TopRight, new Insets(Top: TickerRoom, Right: Extent.Art));

    /// <summary>In the empty part of a short list of products.</summary>
    public static BubblePlace UnderList => new(Anchor.Center, UnderListMargin, UnderListWidth);

    /// <summary>Left of the order dialog.</summary>
    public static BubblePlace Aside => new(Anchor.Center, AsideMargin, AsideWidth);

    /// <summary>How tall the mascot stands beside its bubble.</summary>
    public float MascotHeight { get; init; } = SpeechBubble.MascotHeight;

    /// <summary>In a narrow place the mascot stands on its bubble instead of beside it.</summary>
    public bool Upright => Width < Extent.DialogNarrow;
}
