namespace Velmar.Game;

/// <summary>The die as a button: it beckons while it may be rolled, tumbles, and settles on a number.</summary>
internal sealed class DiceNumber : Pressable
{
    private const float Diameter = 224;
    private const float RollSeconds = 0.8f;
    private const float RestTilt = -10;
    private const int Turns = 2;

    /// <summary>The faces that flash by in a tumble.</summary>
    private static readonly int[] Tumble = [3, 6, 2, 4, 1, 5, 2, 6];

    /// <summary>The pips of each face, as places in a grid of three by three.</summary>
    private static readonly int[][] Pips = [[4], [2, 6], [2, 4, 6], [0, 2, 6, 8], [0, 2, 4, 6, 8], [0, 2, 3, 5, 6, 8]];

    private static readonly Brush Ivory = new(Palette.White, Palette.Silver.Lighter(0.4f));

    private float? rolled;
    private float beckon;

    public DiceNumber()
    {
        Name = "die";
        Width = Diameter;
        Height = Diameter;
    }

    /// <summary>The number that is up, from 1 to 6.</summary>
    public int Face { get; set => SetLook(ref field, Math.Clamp(value, 1, Track.HighestRoll)); } = 5;

    /// <summary>Tumbles the die, and then has the scene's die manager fix the number.</summary>
    public void Roll() =>
        this.Animate(RollSeconds, t => SetLook(ref rolled, t), Ease.Out, nameof(Roll)).Then(FinishAnim);

    protected override void OnFrame() => SetLook(ref beckon, Interactable ? (float)Math.Sin(App.Time * 3.5) : 0);

    protected override void Draw(Painter painter)
    {
        var (centre, radius) = (Size / 2, (Size.X - Extent.Line) / 2);
        painter.Circle(centre, radius, Palette.CardFill);
        var ring = Interactable ? Palette.Accent.Lighter(Hover * 0.4f) : Palette.Quiet.Faded(0.4f);
        painter.Arc(centre, radius - Extent.Line, 0, 360, ShowsFocus ? Palette.White : ring, Space.Tiny + beckon);

        var spin = rolled ?? 0;
        var half = Size.X * 0.28f * (1 + (Hover * 0.06f) + (beckon * 0.02f) - (IsPressed ? 0.1f : 0));
        painter.Canvas.Save();
        painter.Canvas.Translate(centre.X, centre.Y - (MathF.Abs(float.SinPi(spin * Turns)) * (1 - spin) * half));
        painter.Canvas.RotateDegrees(RestTilt + (spin * Turns * 360) + (beckon * 2));
        DrawFace(painter, half, rolled is null ? Face : Tumble[(int)(spin * (Tumble.Length - 1))]);
        painter.Canvas.Restore();
    }

    private static void DrawFace(Painter painter, float half, int face)
    {
        var depth = half * 0.14f;
        painter.Box(new(-half, depth - half, half, half + depth), half * 0.42f, Palette.Quiet);
        painter.Box(new(-half, -half, half, half), half * 0.42f, Ivory);
        foreach (var pip in Pips[face - 1])
        {
            var place = new Vector2((pip % 3) - 1, (pip / 3) - 1) * half * 0.52f;
            painter.Circle(place, half * 0.17f, Palette.Night);
        }
    }

    private void FinishAnim()
    {
        var dice = App.Find<DiceManager>()!;
        SetLook(ref rolled, null);
        dice.SetDice();
        Face = dice.diceNumber;
    }
}
