namespace Velmar.Game;

/// <summary>The seconds that are left, inside a ring that runs down and turns red for the last few.</summary>
internal class CountdownRing : ProgressRing
{
    private const int LastSeconds = 5;

    private readonly Label count = new(TextRole.Strong) { TextAlign = Align.Center };

    public CountdownRing() : base(Extent.Control) => Add(count);

    protected void Show(int secondsLeft, int length)
    {
        count.Text = Money.Plain(secondsLeft);
        Value = (float)secondsLeft / length;
        Fill = secondsLeft <= LastSeconds ? Palette.Fall : Palette.Gold;
    }

    // The ring can stand over the city, whose lit windows would swallow the number.
    protected override void Draw(Painter painter)
    {
        painter.Circle(Size / 2, Math.Min(Size.X, Size.Y) / 2, Palette.CardFill);
        base.Draw(painter);
    }
}
