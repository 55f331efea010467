namespace Velmar.Game;

/// <summary>One slice of a pie, labelled with its share if there is room.</summary>
internal sealed class Wedge : Widget
{
    public const float SelectedSize = 560;

    private const float NormalSize = SelectedSize * 550 / 650;
    private const float FullTurn = 360;

    /// <summary>A slice of this many per cent, or fewer, has no label.</summary>
    private const float LargestUnlabelled = 7;

    /// <summary>How far from the centre the label stands, as a share of the radius.</summary>
    private const float LabelReach = 0.68f;

    private readonly Ink color;
    private readonly float start;
    private readonly float share;

    /// <param name="start">Where the slice begins, as a share of the circle.</param>
    public Wedge(Ink color, float start, float share)
    {
        (this.color, this.start, this.share) = (color, start, share);
        var percentage = share * 100;
        var middle = (start + (share / 2)) * MathF.Tau;
        var reach = share < 1 ? LabelReach * NormalSize / 2 : 0;
        Add(new Label(TextRole.SmallStrong, $"{Money.Plain(Math.Round(percentage, 1))}%")
        {
            Color = Palette.Night,
            Active = percentage > LargestUnlabelled,
            Offset = reach * new Vector2(MathF.Sin(middle), -MathF.Cos(middle)),
        }.Centered());
    }

    public bool Selected { get; set => SetLook(ref field, value); }

    protected override void Draw(Painter painter) =>
        painter.Wedge(Size / 2, (Selected ? SelectedSize : NormalSize) / 2, start * FullTurn, share * FullTurn, color);
}
