/*
 * Walks each tour that discovery finds through a gallery and expects no faults, then shows
 * ScreenCheck a screen made wrong on purpose, so that a check that finds nothing cannot pass for
 * good screens.
 */
using Velmar.Desktop;

namespace Velmar.Game.Tests;

public sealed class GalleryTests
{
    /// <summary>
    /// Each case carries only a type name, and the test looks the tour up again with Single, so two
    /// tours whose types share a name would fail there.
    /// </summary>
    public static TheoryData<string> Tours => [.. Discovery.All<ITour>().Select(tour => tour.GetType().Name)];

    [Theory]
    [MemberData(nameof(Tours))]
    public void Every_screen_is_drawn_without_a_fault(string tour)
    {
        var gallery = new Gallery(folder: null, new WindowSize(640, 360));
        gallery.Walk(Discovery.All<ITour>().Single(candidate => candidate.GetType().Name == tour));
        Assert.True(gallery.Faults.IsEmpty, string.Join('\n', gallery.Faults));
    }

    [Fact]
    public void The_check_notices_what_it_is_there_for()
    {
        using var player = Player.Showing(() =>
        [
            new Screen
            {
                new Label(TextRole.Body, "Far too long for its room") { Width = 40, Anchor = Anchor.Top },
                new Label(TextRole.Body, "one").Centered(),
                new Label(TextRole.Body, "two").Centered(),
                new Button(ButtonRole.Primary) { Offset = new Vector2(5000) },
                new Picture(new Sprite("art/none.svg")),
            },
        ]);
        var faults = string.Join('\n', player.Get(() => ScreenCheck.FaultsOf(player).ToList()));
        // The faults are joined into one text, so each phrase must turn up somewhere, but neither
        // their order nor further faults matter.
        Assert.All(["cut off", "too small to read", "overlaps", "off the canvas", "no picture"], fault => Assert.Contains(fault, faults));
    }
}
