namespace Velmar.DevTools;

/// <summary>A game that stands still, for showing or testing the market without a board.</summary>
internal sealed class BoardlessGame : IGameContext
{
    public PlayMode Mode { get; set; }
    public float yearsInSolo { get; set; }
    public int Step { get; set; }
    public float Rate { get; set; }
    public float BearBullIndex { get; set; }
    public bool IsMidTurn { get; set; }
}
