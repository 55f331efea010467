/*
 * Checks how LocationFinder turns a city chosen in the settings, or a service without a fix, into
 * its two answers: whether a location is known and whether play is allowed there. The first test
 * goes through the settings screen, the second replaces the location service before the player
 * starts.
 */
namespace Velmar.Game.Tests;

public sealed class LocationTests
{
    /// <summary>
    /// The two answers are independent: Chennai gives a fix but is not allowed, while switching
    /// location off gives no fix and is still allowed.
    /// </summary>
    [Theory]
    [InlineData("Mumbai", true, true)]
    [InlineData("Chennai", true, false)]
    [InlineData("location-off", false, true)]
    public void Closing_the_settings_takes_a_fix_of_the_chosen_city(string choice, bool located, bool allowed)
    {
        using var player = Player.Showing(() => []);
        var finder = player.Find<LocationFinder>();

        player.Do(finder.OpenSettings);
        player.Click(choice);
        player.Click("done");
        player.Wait(1);

        Assert.Equal((located, allowed), (finder.gotLocation, finder.IsAllowed()));
    }

    [Theory]
    [InlineData(nameof(LocationStatus.Initializing), "Location Services Time Out.")]
    [InlineData(nameof(LocationStatus.Failed), "Unable to initialize location services")]
    public void A_service_that_gives_no_fix_is_reported(string status, string toast)
    {
        var service = new StuckService(Enum.Parse<LocationStatus>(status));
        using var player = Player.Showing(() => [], new() { Prepare = app => app.Provide<ILocationService>(service) });

        player.WaitToSee(toast);

        Assert.False(player.Find<LocationFinder>().gotLocation);
    }

    /// <summary>
    /// Its status is fixed and Start changes nothing, so Initializing lasts until the finder's own
    /// time limit runs out.
    /// </summary>
    private sealed record StuckService(LocationStatus Status) : ILocationService
    {
        public bool IsEnabledByUser => true;

        public (float Latitude, float Longitude) LastReading => default;

        public void Start() { }

        public void Stop() { }
    }
}
