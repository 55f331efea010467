namespace Velmar.Game;

/// <summary>The die, with the turns left or the word that the player is ready curved over it.</summary>
internal sealed class DieCorner : Widget
{
    private const int FewTurns = 5;
    private const float BandSweep = 116;
    private const float BandRise = 9;

    public DieCorner() => Children.Add([new Band { Cached = true }.With(turnValueTxt, readyBtObj), Die]);

    public DiceNumber Die { get; } = new() { Margin = Space.Medium };

    public CurvedLabel turnValueTxt { get; } = new(TextRole.Body) { Name = "turns", IgnoresPointer = true };

    public CurvedLabel readyBtObj { get; } =
        new(TextRole.Strong with { Color = Palette.Rise }, "Ready") { Active = false, IgnoresPointer = true };

    public void ShowTurn(int turns)
    {
        turnValueTxt.Style = turns <= FewTurns ? TextRole.Strong with { Color = Palette.FallText.Top } : TextRole.Body;
        turnValueTxt.Text = $"{Money.Plain(turns)} Turn Remaining";
    }

    /// <summary>A dark band keeps the words legible when the city is behind them.</summary>
    private sealed class Band : Widget
    {
        protected override void Draw(Painter painter)
        {
            if (LaidOut.Count > 0)
            {
                var radius = (Size.X / 2) + BandRise;
                painter.Arc(Size / 2, radius, -BandSweep / 2, BandSweep, Palette.Night.Faded(0.8f), Extent.IconLarge);
            }
        }
    }
}
