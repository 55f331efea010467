/*
 * Drags set a goal for the view in orbitX and orbitY, and each frame eases the camera's orbit
 * towards it. The goal moves only while no main panel is open, but the easing goes on regardless.
 */
namespace Velmar.Game;

/// <summary>Turns the view round the board while the player drags on it. It lies under every control.</summary>
internal sealed class PlayerTouchHandler : Layer
{
    private const float minOrbitY = -20;
    private const float maxOrbitY = 80;
    private const float DegreesPerUnit = 0.2f;
    private const float orbitSmooth = 10;
    private const float FullTurn = 360;

    private readonly FollowCamera camera;
    private readonly UIManager screens;

    public PlayerTouchHandler(FollowCamera camera, UIManager screens) : base(Layers.Backdrop)
    {
        this.camera = camera;
        this.screens = screens;
        Solid = true;
    }

    public static PlayerTouchHandler? handler => App.Current.Find<PlayerTouchHandler>();

    /// <summary>The yaw, in degrees.</summary>
    public float orbitX { get; private set; }

    /// <summary>The pitch, in degrees.</summary>
    public float orbitY { get; private set; }

    /// <summary>
    /// Resets only the goal; the camera glides back over the next frames.
    /// </summary>
    public void ResetOrbit() => (orbitX, orbitY) = (0, 0);

    protected override bool OnDragStart(Pointer pointer) => screens.IsPanelClose;

    protected override void OnDrag(Pointer pointer)
    {
        // Checked again here, since a panel may open in the middle of a drag.
        if (screens.IsPanelClose)
        {
            orbitX = (orbitX + (pointer.Delta.X * DegreesPerUnit)) % FullTurn;
            orbitY = Math.Clamp(orbitY + (pointer.Delta.Y * DegreesPerUnit), minOrbitY, maxOrbitY);
        }
    }

    protected override void OnFrame()
    {
        // The remainder picks the short way round: from 350 to 10 degrees it gives 20, not -340.
        var way = new Vector2(MathF.IEEERemainder(orbitX - camera.Orbit.X, FullTurn), orbitY - camera.Orbit.Y);
        camera.Orbit += way * orbitSmooth * App.Delta;
    }
}
