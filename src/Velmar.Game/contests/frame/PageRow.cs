namespace Velmar.Game;

/// <summary>The room of the section's pages. A swipe asks for the neighbour of the page on show.</summary>
internal sealed class PageRow(Func<Widget> shown, Func<int, bool> tryTurn) : SwipeArea
{
    protected override void Follow(float distance) => shown().Offset = new Vector2(distance, 0);

    protected override void Release(int turn)
    {
        if (turn == 0 || !tryTurn(turn))
        {
            shown().MoveTo(Vector2.Zero, Motion.Panel);
        }
    }
}
