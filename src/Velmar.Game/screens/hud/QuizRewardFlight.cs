/*
 * Moves a picture of cash from the centre to a target while shrinking it to nothing, then rests
 * briefly and calls the caller's action. A flight that is stopped early, by Stop or by a new
 * FlyTo, does not call its action.
 */
namespace Velmar.Game;

/// <summary>A quiz's prize, which flies from the middle of the screen into the cash figure.</summary>
internal sealed class QuizRewardFlight : Picture
{
    private const float FlightSeconds = 1;
    private const float RestSeconds = 0.15f;

    public QuizRewardFlight() : base(Art.Brand.Cash)
    {
        Width = Extent.Art;
        Height = Extent.Art;
        Anchor = Engine.Anchor.Center;
        Alpha = 0;
        IgnoresPointer = true;
    }

    /// <summary>Starts the flight afresh.</summary>
    public void FlyTo(Widget target, Action arrived)
    {
        // The picture has to be back at its resting place before OffsetTo measures the way.
        Stop();
        Run(Fly(OffsetTo(target.Center), arrived));
    }

    public void Stop()
    {
        StopRoutines();
        Alpha = 0;
        Offset = Vector2.Zero;
        Scale = Vector2.One;
    }

    private IEnumerable<Wait> Fly(Vector2 way, Action arrived)
    {
        Alpha = 1;
        for (var share = 0f; share < 1; share += App.Delta / FlightSeconds)
        {
            // Halfway through the second, share is 0.5: half the way covered, at half the size.
            Offset = way * share;
            Scale = new Vector2(1 - share);
            yield return Wait.Frame;
        }

        Alpha = 0;
        yield return Wait.Seconds(RestSeconds);
        arrived();
    }
}
