namespace Velmar.Game;

/// <summary>A lobby's seats as a row of figures: a full one for each seat taken, an open one for each free.</summary>
internal sealed class SeatMeter : Row
{
    public SeatMeter(int seats, int free) : base(Space.Hair)
    {
        // The count comes from another peer's lobby, so it is kept to what a table can hold.
        seats = Math.Clamp(seats, 0, MatchSettings.MostPlayers);
        var taken = Math.Clamp(seats - free, 0, seats);
        Children.Add([.. Enumerable.Range(0, seats).Select(seat => Seat(seat < taken))]);
    }

    // The two figures differ in shape as well as in colour, so a free seat reads as free without the colour.
    private static Icon Seat(bool taken) => taken
        ? new Icon(Icons.User, Extent.IconSmall) { Tint = Palette.Text }
        : new Icon(Icons.UserPlus, Extent.IconSmall) { Tint = Palette.Quiet.Faded(0.6f) };
}
