namespace Velmar.Game;

/// <summary>The pool of the crowd's walking figures.</summary>
internal sealed class AIContoller(PlayerMovement? player) : Node
{
    public const int maxHumans = 24;

    public int currentHumans { get; set; }

    public List<FigureRecycler> idleFigures { get; } = [];

    /// <summary>The point from which distances are measured.</summary>
    public Vector3? ReferencePoint => player?.Position;
}
