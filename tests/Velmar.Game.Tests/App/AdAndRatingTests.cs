/*
 * Checks that a rewarded video pays only when watched to its end, and that the reward for a rating
 * is credited once and remembered. Player runs the game: tests click controls by name, let time
 * pass with Wait, and use Do and Get to run code inside it.
 */
namespace Velmar.Game.Tests;

public sealed class AdAndRatingTests
{
    [Fact]
    public void Only_a_video_watched_to_its_end_pays_and_the_music_waits_for_it()
    {
        using var player = Player.Showing(() => []);
        var music = player.Find<MusicManager>();
        var paid = new List<string>();

        Ask("skipped");
        player.Wait(1);
        Assert.Null(music.Playing);
        player.Click("skip-ad");
        player.Wait(20);
        Assert.NotNull(music.Playing);

        Ask("replaced");
        // Asking again at once replaces the first video, so its reward is never paid.
        Ask("watched");
        player.Click("pause-video");
        // This wait would be enough to finish the video, as the one after play-video shows, but
        // paused time does not count.
        player.Wait(20);
        Assert.Empty(paid);
        player.Click("play-video");
        player.Wait(20);

        Assert.Equal(["watched"], paid);
        Assert.NotNull(music.Playing);

        void Ask(string reward) => player.Do(() => AdManager.manager!.ShowAd(() => paid.Add(reward)));
    }

    [Fact]
    public void Without_a_video_the_player_is_told()
    {
        using var player = Player.Showing(() => [], new() { Settings = { ["RewardedVideos"] = "false" } });

        // The reward callback fails the test if it is ever called.
        player.Do(() => AdManager.manager!.ShowAd(() => Assert.Fail("Nothing was watched.")));

        player.WaitToSee("Ads Loading. Please Try Again Later!");
    }

    [Fact]
    public void A_rating_is_marked_once_it_was_paid_and_then_never_asked_for_again()
    {
        using var player = Player.Showing(() => [new RateUs_Panel(), new Message_Panel()]);
        var prompt = player.Find<RateUs_Panel>();

        // Before the login the server refuses the credit.
        Rate();
        player.WaitToSee("could not be paid");
        // The mark must stay unset after a refused payment, or the player could not try again
        // after logging in.
        Assert.False(player.Get(() => RewardPayments.Record.hasPlayerRated));

        player.LogInQuietly();
        var gold = player.Backend.velmarGold;
        Rate();
        player.WaitToSee("2 Velmar Gold has been added");
        Assert.True(player.Get(() => RewardPayments.Record.hasPlayerRated));
        Assert.Equal(gold + 2, player.Backend.velmarGold);

        player.Settle();
        player.Do(prompt.ShowPanel);
        // ShowPanel itself declines to open once the rating is marked.
        Assert.False(prompt.IsOpen);

        void Rate()
        {
            player.Do(prompt.ShowPanel);
            player.Click("rate-us");
            player.Click("close-review");
        }
    }
}
