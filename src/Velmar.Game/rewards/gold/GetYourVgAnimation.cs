/*
 * Plays a short coin animation over a card with the amount gained. Play sets the text and switches
 * the widget on, which starts Fly; Fly launches the coins one by one and switches the widget off
 * again. Switching off also clears the coins still in flight.
 */
namespace Velmar.Game;

/// <summary>Shows an amount of gold and flies a trail of coins from it to the balance, then puts itself away.</summary>
internal sealed class GetYourVgAnimation : Widget
{
    private const float Seconds = 1.5f;
    private const float FlightSeconds = 0.82f;
    private const float SecondsBetweenCoins = 0.05f;
    private const int CoinCount = 12;

    private readonly Widget targetPos;
    private readonly Widget particles = [];

    /// <param name="targetPos">Where the coins fly to.</param>
    public GetYourVgAnimation(Widget targetPos)
    {
        this.targetPos = targetPos;
        Active = false;
        IgnoresPointer = true;
        var amount = new Row(Space.Medium) { new Picture(Art.Brand.Coin).Square(Extent.ArtSmall), value };
        Add(new Card(Space.Huge) { Edge = Palette.Gold, Children = { amount, new PopUpAnim() } }.Centered());
        Add(particles);
    }

    public Label value { get; } = new(TextRole.Hero) { Name = "gold-gained", Color = Palette.AccentFill };

    public void Play(int gold)
    {
        // Switching off first makes the next line a real change, so a second call during a run
        // starts a new one.
        Active = false;
        value.Text = Money.Plain(gold);
        Active = true;
    }

    protected override void OnEnabled() => Run(Fly());

    protected override void OnDisabled() => particles.Children.Replace([]);

    private IEnumerable<Wait> Fly()
    {
        for (var i = 0; i < CoinCount; i++)
        {
            yield return Wait.Seconds(SecondsBetweenCoins);
            Launch();
        }

        // Twelve coins at 0.05 seconds take 0.6, which leaves 0.9 of the 1.5. The last coin lands
        // at about 1.42, just before the widget goes.
        yield return Wait.Seconds(Seconds - (CoinCount * SecondsBetweenCoins));
        Active = false;
    }

    private void Launch()
    {
        var coin = new Picture(Art.Brand.Coin).Square(Extent.ControlSmall).Centered();
        // Coins start at this widget's centre and move by offset, so the target is turned into a
        // distance from that centre.
        var end = ToLocal(targetPos.Center) - (Size / 2);
        var swerve = Vector2.Transform(
            new Vector2(Extent.Art, 0), Matrix3x2.CreateRotation(App.CosmeticRandom.NextSingle() * MathF.Tau));
        particles.Add(coin);
        // The squared t makes the coin speed up towards the target. The sine bends its path in a
        // random direction and is zero at both ends: halfway, the coin has a quarter of the
        // distance and the full swerve.
        coin.Animate(FlightSeconds, t => coin.Offset = (end * t * t) + (swerve * MathF.Sin(t * MathF.PI)))
            .Then(coin.Destroy);
    }
}
