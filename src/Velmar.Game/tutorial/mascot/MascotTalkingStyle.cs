namespace Velmar.Game;

/// <summary>How the speech panel looks for one message, and where its buttons lead.</summary>
internal sealed record MascotTalkingStyle(Sprite Pose, BubblePlace Place)
{
    public Widget? Target { get; init; }

    public Sprite? Illustration { get; init; }

    /// <summary>Whether the bubble shows the player's portrait, cash and holdings.</summary>
    public bool ShowsFigures { get; init; }

    /// <summary>Whether the bubble lies over every panel, and is the only way on.</summary>
    public bool Insists { get; init; }

    /// <summary>Without it there is no Next button: the player goes on with the control that is pointed at.</summary>
    public Action? Next { get; init; }

    public Action? Back { get; init; }
}
