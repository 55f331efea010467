namespace Velmar.Game;

/// <summary>The die, with the turns left or the word that the player is ready curved over it.</summary>
internal sealed class DieCorner : Widget
{
    private const int FewTurns = 5;

    public DieCorner() => Children.Add([Die, turnValueTxt, readyBtObj]);

    public DiceNumber Die { get; } = new() { Margin = Space.Small };

    public CurvedLabel turnValueTxt { get; } = new(TextRole.Body) { Name = "turns", IgnoresPointer = true };

    public CurvedLabel readyBtObj { get; } =
        new(TextRole.Strong with { Color = Palette.Rise }, "Ready") { Active = false, IgnoresPointer = true };

    public void ShowTurn(int turns)
    {
        turnValueTxt.Style = turns <= FewTurns ? TextRole.Strong with { Color = Palette.Fall } : TextRole.Body;
        turnValueTxt.Text = $"{Money.Plain(turns)} Turn Remaining";
    }
}
