/*
 * Exercises notices from sending to clicking, including restarts, and the inbox file that in-game
 * events are written to. A notice goes in through NotificationManager, is awaited on screen and
 * clicked, and the test then checks the scene it led to. DataManager.GoToEarn is the shared flag
 * behind these paths: once a notice has been followed or refused it must be false again, or the
 * next visit to the hub would act on it.
 */
namespace Velmar.Game.Tests;

public sealed class NotificationTests
{
    [Fact]
    public void The_later_of_two_notices_shows_at_its_time_and_once_even_across_restarts()
    {
        using var player = Player.Showing(() => []);
        // The last argument acts as minutes. The first notice would be due at 60 seconds, so the
        // 115 seconds of silence below show that it was replaced; the second is due at 120, inside
        // the 10 seconds that follow.
        player.Do(() => NotificationManager.Manager!.SendNotification("Old", "Replaced", 1));
        player.Do(() => NotificationManager.Manager!.SendNotification("New", "Kept", 2));

        player.Restart();
        Assert.False(player.TryWaitUntil(() => player.CanClick("notice"), seconds: 115));
        player.WaitToSee("Kept", seconds: 10);
        player.Click("notice");

        Assert.False(player.Get(() => DataManager.GoToEarn));
        player.Restart();
        // The second restart shows that the clicked notice was also removed from what is stored,
        // not just from the screen.
        Assert.Empty(player.Find<NotificationManager>().Pending);
    }

    [Fact]
    public void A_contest_notice_leads_to_the_gate_in_the_hub_and_one_with_unknown_art_is_not_sent()
    {
        using var player = Player.AtMenu();
        var notices = player.Find<NotificationManager>();
        player.Do(() => notices.ShowExpandableNotification("Won", "A prize", "winContest", "winContest01", 0));
        // This call names art that does not exist and comes last. If it were accepted it could
        // take the place of the first notice, and "A prize" would not appear.
        player.Do(() => notices.ShowExpandableNotification("Lost", "No art", "winContest", "nothing", 0));

        player.WaitToSee("A prize");
        player.Click("notice");

        player.WaitForScene(SceneNames.Welcome2);
        player.WaitToSee("turn on Location Services");
        Assert.False(player.Get(() => DataManager.GoToEarn), "A refused notice must not be tried on every visit.");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_a_contest_notice_leads_into_the_section_the_hub_is_the_hub_again(bool member)
    {
        using var player = member ? Player.InEarn() : Player.AtHub();
        // A member starts inside the section and walks back to the hub, so both cases continue
        // from the same scene.
        if (member)
        {
            player.Click("home");
            player.WaitForScene(SceneNames.Welcome2);
        }

        // These clicks pass the location gate by hand. Without a location the notice would stop at
        // the gate, as in the test above, and not reach the Earn scene.
        player.Click("earn");
        player.Click("done");
        player.Click("Mumbai");
        player.Click("done");
        player.WaitUntil(() => LocationFinder.Manager!.gotLocation);
        var notices = player.Find<NotificationManager>();
        player.Do(() => notices.ShowExpandableNotification("Won", "A prize", "winContest", "winContest01", 0));

        player.WaitToSee("A prize");
        player.Click("notice");
        player.WaitForScene(SceneNames.Earn);
        // A member lands in the inbox and has one more screen to leave before home can be clicked,
        // while a newcomer lands on the sign-up page.
        player.WaitUntil(() => player.CanClick(member ? "inbox-all" : "sign-up"));
        if (member)
        {
            player.Click("back");
        }

        player.Click("home");
        player.WaitForScene(SceneNames.Welcome2);
        // The wait gives a flag that was left set time to pull the player out of the hub again
        // before the scene is checked.
        player.Wait(2);

        Assert.Equal((SceneNames.Welcome2, false), (player.Scene, player.Get(() => DataManager.GoToEarn)));
    }

    /// <summary>
    /// The three cases are no file at all, text that is not JSON, and valid JSON whose only entry
    /// is null. The last one parses, so catching a parse error would not be enough; the null must
    /// also be gone from the saved list.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("junk")]
    [InlineData("""{"AllNotifcations":[null]}""")]
    public void A_short_text_list_and_a_missing_or_damaged_inbox_still_give_one_entry(string? inbox)
    {
        using var player = Player.Showing(() => []);
        if (inbox is not null)
        {
            player.App.Data.Write("/Notify.json", inbox);
        }

        // The list holds a single text, so code that picks among several must cope with one. The
        // name passed in below replaces the name in this text, which gives "Go Asha".
        player.Find<PlayerManager>().notices.Read(
            new Dictionary<string, string> { ["Notify Performance"] = "Go Marvik" });
        player.Do(() => NotificationManager.Manager!.PerformanceNotifcation("Asha"));

        Assert.Equal(
            """{"AllNotifcations":[{"_NotifyType":1,"_IconType":0,"Message":"Go Asha","dateTime":"","type":0}]}""",
            player.App.Data.ReadText("/Notify.json"));
    }
}
