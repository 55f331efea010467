/*
 * Builds both effects once as hidden children of the pawn, so they travel with it, and replays
 * them by animating scale, position and opacity. GlowOn and Upgrade supply the pose, and Play
 * handles showing, fading and hiding.
 */
namespace Velmar.Game;

/// <summary>The effects round the pawn: a ring of light at each stop, and a fountain of arrows for a gain.</summary>
internal sealed class PawnSparks : Node
{
    private const int Arrows = 9;
    private const float RingSeconds = 0.7f;
    private const float ArrowSeconds = 1.1f;

    private readonly StageNode ring;
    private readonly StageNode fountain;

    public PawnSparks(BoardWorld world, StageNode pawn)
    {
        var halo = new MeshBuilder(MeshBlend.Glow);
        halo.Haze(Vector3.UnitY * 0.03f, new Vector2(0.8f), 0.4f, 0.14f, CityPaints.Light, filled: false);
        ring = pawn.Add(new StageNode(halo.Build()) { Visible = false });

        var arrow = new MeshBuilder(MeshBlend.Glow);
        arrow.Stroke(Vector3.Zero, 0.06f, CityPaints.Rise, new(-0.1f, -0.08f), new(0, 0.04f), new(0.1f, -0.08f));
        var mesh = arrow.Build();
        fountain = pawn.Add(new StageNode { Visible = false });
        for (var i = 0; i < Arrows; i++)
        {
            fountain.Add(new StageNode(mesh));
        }

        // Keeps the flat arrows turned to the viewer.
        Add(new LookAtCamera(world, fountain));
    }

    public void GlowOn() => Play(ring, RingSeconds, t => ring.Scale = new Vector3(1 + (t * 1.6f)));

    public void Upgrade() => Play(fountain, ArrowSeconds, t =>
    {
        for (var i = 0; i < Arrows; i++)
        {
            // Nine arrows stand 40 degrees apart, on a circle that widens from 0.45 to 0.7.
            var around = MeshShapes.Around(i * MathF.Tau / Arrows) * (0.45f + (t * 0.25f));
            // The remainder gives three climbing speeds, so neighbours end at heights of 1.1, 1.5
            // and 1.9.
            fountain.Children[i].Position = around with { Y = 0.2f + (t * (0.9f + (i % 3 * 0.4f))) };
        }
    });

    private void Play(StageNode effect, float seconds, Action<float> pose) => this.Animate(seconds, t =>
    {
        // The effect hides itself when t reaches 1; the squared fade keeps it bright early on.
        effect.Visible = t < 1;
        effect.Opacity = 1 - (t * t);
        pose(t);
    });
}
