/*
 * Photographs the board from its four sides, with a new player for each. Side 1 gets an extra
 * picture of a rise.
 */
namespace Velmar.DevTools;

/// <summary>The board from each side with each character, a rise before a move, and the retry window.</summary>
internal sealed class BoardTour : ITour
{
    public void Walk(Gallery gallery)
    {
        for (var side = 0; side < 4; side++)
        {
            // One index sets the year, place and character together: side 2 starts two quarters
            // in, at place 5, as character 2.
            using var player = Player.InJourney(
                year: side * GameCalendar.Quarter,
                place: 1 + (side * 2),
                arrange: record => (record.currentPlayer, record.bullBearIntroShow) = (side, true));
            player.Roll(5);
            player.Settle();
            if (side == 0)
            {
                player.Click("retry-turn");
                player.Settle();
            }

            gallery.Shoot($"board-side-{side + 1}", player);
            if (side == 1)
            {
                player.Click("die");
                // Set after the die is clicked, so the move is 5 whatever was thrown.
                player.Game.diceManager.diceNumber = 5;
                player.Wait(1.2);
                gallery.Shoot("board-rise", player);
            }
        }
    }
}
