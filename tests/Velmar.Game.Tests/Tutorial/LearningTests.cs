/*
 * Covers the places where the game explains itself: introductions, demos, the questionnaire, and
 * the pages and walkthroughs inside a journey. The tests set a preference or a record so that an
 * explanation is due, page through it, and then check that it gives way to what comes next. Where
 * something must not appear, they first wait long enough for it to have shown up.
 */
namespace Velmar.Game.Tests;

public sealed class LearningTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leaving_an_introduction_midway_keeps_the_music_as_the_player_set_it(bool music)
    {
        using var player = new Player();
        player.GiveName(PlayerLogin.UsualName);
        player.WaitForScene(SceneNames.Welcome2);
        player.Find<PlayerManager>().playerItems.settings.music = music;
        player.WaitToSee("Ready for action?");

        player.Click("learn");
        player.Settle();

        // No track playing stands for music switched off, so one comparison serves both cases.
        Assert.Equal(music, player.Find<MusicManager>().Playing is not null);
    }

    [Fact]
    public void The_sign_in_offer_waits_until_the_menu_introduction_is_put_away()
    {
        using var player = Player.AtHub();
        // A value of 0 makes the menu's introduction due again for a player who has already been
        // to the hub.
        player.App.Preferences.SetInt(Constants.PreferenceKey.SplashTutorial, 0);
        player.EnterMenu();
        player.WaitToSee("Got it");
        // Gives the offer ample time to appear too early; checked at once, its absence would prove
        // nothing.
        player.Wait(Motion.Slow * 4);

        Assert.False(player.Sees("Sign in for 10 Velmar Gold"));
        player.Click("introduction-done");
        player.WaitToSee("Sign in for 10 Velmar Gold");
    }

    [Fact]
    public void The_way_from_a_demo_to_the_contests_passes_the_location_gate()
    {
        using var player = Player.AtHub();
        player.EnterDemo("quarter");
        player.WaitUntil(() => player.CanClick("to-contests"), seconds: 60);
        // Removing the finder takes any known location with it, so the button has to meet the gate
        // and not pass on an earlier answer.
        player.Do(player.Find<LocationFinder>().Destroy);

        player.Click("to-contests");

        player.WaitToSee("turn on Location Services");
        Assert.Equal(SceneNames.GamePlay, player.Scene);
    }

    [Fact]
    public void The_news_demo_leaves_a_long_briefing_up_long_enough_to_read_once_it_is_typed()
    {
        const double readingSeconds = 4;
        const string news = "A world shortage of computer chips stops assembly lines. Cars and phones stand unfinished "
            + "for want of one small part, and every maker that needs them waits for the factories to catch up.";
        using var player = Player.AtHub();
        player.EnterDemo("events");
        var briefing = player.Find<Event_Panel>();
        player.WaitUntil(() => briefing.IsOpen, seconds: 90);
        // The long text replaces the demo's own news once the panel is open. The reading time
        // starts after the typing has ended, so a panel that counted from its opening could close
        // too soon.
        player.Do(() => StockMarketManager.Manager!.CurrentEvent.statement = news);
        player.WaitUntil(() => !briefing.IsTyping);

        player.Wait(readingSeconds);

        Assert.Equal((true, news), (briefing.IsOpen, player.Get(() => briefing.Layout.Statement.Text)));
        player.WaitUntil(() => player.CanClick("to-contests"));
    }

    [Theory]
    [InlineData(true, "Your answers are saved")]
    [InlineData(false, "could not save")]
    public void The_questionnaire_says_truly_whether_it_was_stored_and_leads_on_either_way(bool accepted, string words)
    {
        using var player = Player.AtHub();
        player.App.Scenes.Load(SceneNames.Questionnaire);
        player.Click("finish-typing");
        if (!accepted)
        {
            // Without its token the connection still reaches the server, but the answers are not
            // accepted. That tests a refusal and not an outage.
            player.App.Get<ServerConnection>().Token = null;
        }

        for (var question = 1; question <= 6; question++)
        {
            player.Click("questionnaire-next");
            player.Hear($"QUESTION {question}");
            // Once the first choice is taken, the second must no longer be clickable. Where there
            // is no first choice to click, the condition is false at once and the check passes.
            Assert.False(player.TryClick("choice-0") && player.CanClick("choice-1"));
        }

        player.Click("questionnaire-next");
        player.Click("questionnaire-next");
        player.WaitToSee(words);
        player.Click("questionnaire-next");
        player.WaitForScene(SceneNames.Welcome);
    }

    [Fact]
    public void Bulls_and_bears_are_explained_once_after_the_first_quarter_on_pages_that_turn_both_ways()
    {
        using var player = Player.InJourney(
            year: 0.25f, place: 1, arrange: record => record.QuestionEventCount = record.QuestionEventLimit);
        player.Roll(1);

        player.Click("explanation-next", seconds: 10);
        player.Click("explanation-back");
        player.WaitToSee("keeps rising");
        // Going back has returned to the first page, so it takes one click to reach the second and
        // another to close it.
        player.Click("explanation-next");
        player.Click("explanation-next");
        player.Settle();
        player.Roll(1);
        // The second roll would be the next occasion for the explanation, and the wait lets it
        // appear if it were not limited to once.
        player.Wait(5);

        Assert.False(player.Sees("Bulls and bears"));
    }

    [Fact]
    public void The_briefing_is_walked_through_once_and_its_help_opens_every_time()
    {
        using var player = Player.InJourney(year: 1.25f, place: 1, arrange: SavedJourneys.UnlockEverything);
        var briefing = player.Screens.event_Panel;
        player.Do(briefing.ShowPanel);
        // The first opening leads through three pages, and the same button turns each of them.
        foreach (var page in new[] { "Your briefing", "The story and the mood", "What it moves" })
        {
            player.WaitToSee(page);
            player.Click("walkthrough");
        }

        player.Click("continue");
        player.Do(briefing.ShowPanel);
        player.Settle();
        Assert.False(player.CanClick("walkthrough"));

        // The help uses the walkthrough's button as well, and closing it must give the briefing's
        // own "continue" back.
        player.Click(briefing.Layout.Info);
        player.WaitToSee("Reading an event");
        player.Click("walkthrough");
        player.WaitUntil(() => player.CanClick("continue"));
    }
}
