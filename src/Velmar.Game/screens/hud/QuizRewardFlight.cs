namespace Velmar.Game;

/// <summary>A quiz's prize, which flies from the middle of the screen into the cash figure.</summary>
internal sealed class QuizRewardFlight : Picture
{
    private const float FlightSeconds = 1;
    private const float RestSeconds = 0.15f;

    public QuizRewardFlight() : base(Art.Brand.Cash) =>
        (Width, Height, Anchor, Alpha, IgnoresPointer) = (Extent.Art, Extent.Art, Engine.Anchor.Center, 0, true);

    /// <summary>Starts the flight afresh.</summary>
    public void FlyTo(Widget target, Action arrived)
    {
        Stop();
        Run(Fly(OffsetTo(target.Center), arrived));
    }

    public void Stop()
    {
        StopRoutines();
        (Alpha, Offset, Scale) = (0, Vector2.Zero, Vector2.One);
    }

    private IEnumerable<Wait> Fly(Vector2 way, Action arrived)
    {
        Alpha = 1;
        for (var share = 0f; share < 1; share += App.Delta / FlightSeconds)
        {
            (Offset, Scale) = (way * share, new Vector2(1 - share));
            yield return Wait.Frame;
        }

        Alpha = 0;
        yield return Wait.Seconds(RestSeconds);
        arrived();
    }
}
