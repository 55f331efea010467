/*
 * Burst draws random velocities and spins once and then runs Age from 0 to 1. Draw computes each
 * piece's place from Age alone, so no positions are stored between frames. Age rests at 1, where
 * nothing is drawn.
 */
using SkiaSharp;

namespace Velmar.Game;

/// <summary>A shower of paper over its area, for a win or a reward.</summary>
internal sealed class Confetti : Widget
{
    private const int Pieces = 90;
    private const float Seconds = 2.8f;
    private const float Gravity = 1.5f;

    private static readonly SKRect Paper = new(-9, -5, 9, 5);

    private (Vector2 Velocity, float Spin)[] pieces = [];

    private float Age { get; set => SetLook(ref field, value); } = 1;

    public void Burst()
    {
        var random = App.CosmeticRandom;
        // Velocities are shares of the widget's size: up to half the width sideways and 0.3 to 1.1
        // heights upwards. Spin is -1000 to 1000 degrees over the whole burst.
        pieces = [.. Enumerable.Range(0, Pieces).Select(_ => (
            new Vector2(random.NextSingle() - 0.5f, -0.3f - (0.8f * random.NextSingle())),
            2000 * (random.NextSingle() - 0.5f)))];
        this.Animate(Seconds, t => Age = t, Ease.Linear, nameof(Age));
    }

    protected override void Draw(Painter painter)
    {
        for (var i = 0; i < pieces.Length && Age < 1; i++)
        {
            var (velocity, spin) = pieces[i];
            // Pieces start at the centre. Gravity adds 1.5 * 0.25 = 0.375 of the height at Age
            // 0.5, and one and a half heights at the end.
            var place =
                Size * (new Vector2(0.5f) + (velocity * Ease.OutQuart(Age)) + new Vector2(0, Gravity * Age * Age));
            painter.Canvas.Save();
            painter.Canvas.Translate(place.X, place.Y);
            painter.Canvas.RotateDegrees(spin * Age);
            // The factor drops below 1 only after Age 0.75, so the paper fades in the last
            // quarter.
            painter.Box(Paper, Extent.Hairline, Palette.Series[i % Palette.Series.Count].Faded(4 * (1 - Age)));
            painter.Canvas.Restore();
        }
    }
}
