namespace Velmar.Game;

/// <summary>The retry window: a bar with the time left and the two retries, and over it the price of one.</summary>
internal sealed class RetryLayout : Column
{
    private readonly ProgressRing countdown = new(Extent.ControlSmall + Space.Tiny) { Thickness = Space.Tiny };

    public RetryLayout() : base(Space.Small, Align.End)
    {
        // Beside the die.
        Anchor = Engine.Anchor.BottomRight;
        Margin = new Insets(0, 0, Extent.ArtLarge + Space.Large, Space.Large);
        countdown.Add(new Icon(Icons.ArrowCounterClockwise, Extent.IconSmall));
        Children.Add([Offer, new Card(Space.Small) { new Row(Space.Small) { countdown, Turn, Quarter } }]);
    }

    public Button Turn { get; } = new(ButtonRole.Secondary, "Retry Turn") { Name = "retry-turn", Compact = true };

    public Button Quarter { get; } =
        new(ButtonRole.Secondary, "Retry Quarter") { Name = "retry-quarter", Compact = true };

    public RetryOffer Offer { get; } = new() { Active = false };

    /// <summary>The share of the window that is left.</summary>
    public float TimeLeft
    {
        set => countdown.Value = value;
    }

    public void Appear()
    {
        Offset = new Vector2(0, Space.Vast);
        Alpha = 0;
        TimeLeft = 1;
        this.MoveTo(Vector2.Zero, Motion.Panel);
        this.FadeTo(1, Motion.Panel);
    }
}
