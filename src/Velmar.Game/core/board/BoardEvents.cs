namespace Velmar.Game;

/// <summary>One game's events of the board, the die and the pawn. Their raisers publish them.</summary>
internal sealed class BoardEvents
{
    public Signal DiceEnter { get; } = new();

    public Signal<int> DiceExit { get; } = new();

    public Signal<int> PlayerReach { get; } = new();

    public Signal ReverseEnd { get; } = new();
}
