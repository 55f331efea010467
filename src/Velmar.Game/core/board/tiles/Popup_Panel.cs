/*
 * Shows the rate of the pawn's tile in a small pill over the board. ShowPanel fills in the text,
 * colours and arrow and opens the layer, and OnLateFrame then keeps the pill over the pawn while
 * it is open. The DiceEnter event or a walking pawn closes it.
 */
namespace Velmar.Game;

/// <summary>The rate of the tile that the pawn has stopped on. It floats over the pawn until the next move.</summary>
internal sealed class Popup_Panel : Layer
{
    private const float HeightOverTile = 2.05f;
    private const float RisePopSeconds = 0.35f;
    private const float FallPopSeconds = 0.55f;

    private readonly BoardWorld world;
    private readonly PlayerMovement pawn;
    private readonly Icon logo = new(null, Extent.IconLarge);
    private readonly Box logoBG = new()
    {
        Fill = Palette.Night,
        Radius = Corner.Full,
        EdgeWidth = Extent.Line,
        Shadow = Palette.Shadow,
        Padding = Insets.Symmetric(Space.Medium, Space.Tiny),
        Anchor = Engine.Anchor.TopLeft,
    };

    public Popup_Panel(BoardWorld world, PlayerMovement pawn) : base(Layers.Backdrop + 1)
    {
        (this.world, this.pawn) = (world, pawn);
        IsOpen = false;
        IgnoresPointer = true;
        Add(logoBG.With(new Row(Space.Tiny) { logo, text }));
    }

    public static Popup_Panel panel => App.Current.Find<Popup_Panel>()!;

    public Label text { get; } = new(TextRole.Figure) { Name = "tile-rate" };

    public void ShowPanel(string rate, PathPoint.Type kind)
    {
        var falls = kind == PathPoint.Type.StockDown;
        var ink = falls ? Palette.Fall : Palette.Rise;
        text.Text = $"{rate}%";
        text.Color = falls ? Palette.FallText : Palette.RiseText;
        logoBG.Edge = ink;
        logo.Sprite = falls ? Icons.TrendDown : Icons.TrendUp;
        logo.Tint = ink;
        IsOpen = true;
        // A neutral tile takes the rising colours and arrow, but appears without the pop.
        if (kind != PathPoint.Type.StockNeutral)
        {
            logoBG.Scale = Vector2.Zero;
            logoBG.ScaleTo(1, falls ? FallPopSeconds : RisePopSeconds, Ease.OutBack);
        }
    }

    protected override void OnEnabled() => Listen(DiceManager.DiceEnter, () => IsOpen = false);

    protected override void OnLateFrame()
    {
        // This can close the panel but never open it, so the end of a walk does not bring an old
        // rate back.
        IsOpen &= !pawn.IsWalking;
        if (IsOpen && world.ToCanvas(pawn.Position + (Vector3.UnitY * HeightOverTile)) is { } place)
        {
            // Half the measured size is taken off to centre the pill: a place of (300, 200) and a
            // size of 80 by 40 give (260, 180).
            logoBG.Offset = place - (logoBG.Measure(App.Viewport.Size) / 2);
        }
    }
}
