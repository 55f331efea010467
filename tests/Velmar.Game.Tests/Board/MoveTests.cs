/*
 * Follows the pawn from a roll to the next turn: where it stops, what the tile does to the market,
 * how long the turn is held, and how corners and resumed games are counted. Most tests place the
 * pawn, overwrite the rate of the tile it will reach and only then roll, because the rate is read
 * when the pawn stops. A quarter is 14 tiles, so a waypoint is the quarter times 14 plus the place
 * in it. The last two tests check the view instead.
 */
namespace Velmar.Game.Tests;

public sealed class MoveTests
{
    [Fact]
    public void A_stop_reveals_its_tile_and_moves_the_market_by_it()
    {
        using var player = Player.InJourney(place: 2);
        player.Game.boardManager.stockValues.stockChange[5] = -2.5f;
        // Taken before the roll, since the stop must also move the opponent's score.
        var opponent = player.Game.stockMarketManager.botPortfolio.TotalScore;

        player.Roll(3);
        player.Settle();

        Assert.Equal((5, -2.5f), (player.Game.GetLastWayPoint(), player.Game.boardManager.Rate));
        Assert.True(player.Sees("-2.5%"));
        Assert.NotEqual(opponent, player.Game.stockMarketManager.botPortfolio.TotalScore);
    }

    [Theory]
    [InlineData(1f, 1)]
    [InlineData(-1f, 2)]
    public void A_red_tile_holds_the_turn_a_second_longer(float rate, int seconds)
    {
        using var player = Player.InJourney(place: 2);
        player.Game.boardManager.stockValues.stockChange[3] = rate;
        player.Roll(1);
        // The clock is read once the roll has brought the pawn to tile 3, so only the hold is
        // measured: 1 second after a rise, 2 after a fall.
        var stopped = player.App.Time;

        player.WaitUntil(() => player.Game.singlePlayerGameState == GameManager.SinglePlayerGameState.Start);

        Assert.Equal(seconds, player.App.Time - stopped, tolerance: 0.05);
    }

    [Fact]
    public void A_quick_roll_after_a_red_tile_is_not_reset_on_its_way()
    {
        using var player = Player.InJourney(place: 2);
        player.Game.boardManager.stockValues.stockChange[3] = -1;
        player.Roll(1);

        // The second roll begins right after the red tile. If the end of the first turn came late,
        // it would put the state back to Start and free the die while the pawn is still moving.
        player.Click("die");
        player.Wait(1.5);

        Assert.Equal(GameManager.SinglePlayerGameState.Running, player.Game.singlePlayerGameState);
        Assert.False(player.CanClick("die"));
    }

    [Fact]
    public void A_corner_ends_the_move_turns_the_quarter_and_redraws_the_far_side()
    {
        using var player = Player.InJourney(place: 10);
        var rates = player.Game.boardManager.stockValues.stockChange;
        // Copied because rates is the game's own list, which may be changed in place; without the
        // copy it would be compared with itself.
        var before = rates.ToList();

        player.Roll(6);

        // From place 10 a roll of 6 would reach 16, but the corner at 14 ends the move after four
        // steps and the other two are lost. The year moves on by a quarter.
        Assert.Equal((14, 0.25f), (player.Game.GetLastWayPoint(), player.Game.Record.currentYear));
        Assert.Equal(before[..42], rates[..42]);
        // Only the rates from tile 42 on, the last of the four sides, are drawn anew. Those the
        // player can reach sooner stay as they were.
        Assert.NotEqual(before[42..], rates[42..]);
    }

    [Fact]
    public void A_resumed_journey_stands_where_it_stopped_and_knows_its_quarter()
    {
        using var player = Player.InJourney(year: 0.5f, place: 9);
        player.Roll(4);

        player.QuitAndResume();

        var board = player.Game.boardManager;
        // Half a year is two quarters, so the pawn stands at 2 x 14 + 9 + 4 = 41. That is place
        // 13, the last before the corner, which the resumed board must recognise.
        Assert.Equal((41, 2, 0.5f), (board.player.currentWaypoint, board.currentQuarter, player.Game.yearsInSolo));
        Assert.True(board.player.ReachedLastQuarteStep);
    }

    [Fact]
    public void Dragging_the_board_turns_the_view_within_its_limits()
    {
        using var player = Player.InJourney(place: 2);
        var orbit = player.Find<PlayerTouchHandler>();

        // Both drags are longer than the view can follow, so orbitY stops exactly at its limits of
        // 80 and -20.
        player.Drag(new Vector2(900, 400), new Vector2(1000, 1000));
        Assert.Equal(80, orbit.orbitY);
        Assert.True(orbit.orbitX > 0);

        player.Drag(new Vector2(900, 900), new Vector2(900, 100));
        Assert.Equal(-20, orbit.orbitY);
    }

    [Fact]
    public void Nothing_in_the_city_hides_the_pawn_on_any_tile()
    {
        using var player = Player.InJourney(place: 1);
        var board = player.Game.boardManager;
        var city = board.World.City.Mesh!.Vertices.ToArray()
            .Where(vertex => vertex.Position.Y > BoardGeometry.TileHeight);
        // The farthest that the city extends along either ground axis, which is half the side of a
        // square around the centre. Vertices no higher than the tiles were left out above.
        var reach = city.Max(vertex => MathF.Max(MathF.Abs(vertex.Position.X), MathF.Abs(vertex.Position.Z)));

        for (var tile = 0; tile < Track.Length; tile++)
        {
            board.player.currentWaypoint = tile;
            // Setting the waypoint does not by itself place the pawn, so its position must be
            // updated before it is read.
            player.Do(board.player.SetPlayerPosition);

            // The whole line of sight lies outside the square that holds the city.
            var outwards = MeshShapes.Around(BoardGeometry.SideYaw(tile));
            // The distance along the outward direction changes evenly between pawn and camera, so
            // checking both ends covers the line between them.
            Assert.True(Vector3.Dot(board.player.Position, outwards) > reach);
            Assert.True(Vector3.Dot(board.World.Stage.Camera.Position, outwards) > reach);
            Assert.True(board.World.IsInView(board.player.Position));
        }
    }
}
