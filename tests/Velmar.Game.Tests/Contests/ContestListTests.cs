/*
 * Covers contests as the player meets them: sorting and filtering the lists, prize formatting,
 * swiping, links that lead to a contest, the inbox and the tester panel. Most tests enter the
 * section with Player.InEarn, work through named buttons and read the cards or labels that are
 * shown. Shared links take the longer path: the contest ID is kept in the preferences until the
 * player has passed the gate and signed up, and is then used and removed.
 */
using System.Text.RegularExpressions;

namespace Velmar.Game.Tests;

public sealed partial class ContestListTests
{
    [Fact]
    public void The_room_sorts_by_fee_and_the_full_list_by_prize_pool()
    {
        using var player = Player.InEarn();
        player.Click("sort-filter");
        player.Click("show-LowToHigh");
        Assert.Equal(
            [10, 20, 25, 50, 100, 150, 250, 500], player.Room.Shown.Select(card => card._contestData.EntryFee));

        player.Click("see-all");
        player.Click("filter");
        // The filter is applied before the sort, so the sort must work on the filtered cards and
        // not bring the others back.
        player.Click("show-Gold_Gala");
        player.Click("sort");
        player.Click("show-HighToLow");

        Assert.Equal(
            ["Gold_Gala_MASTERS_1", "Gold_Gala_CLASSIC_1"],
            player.Find<Contest_Panel_Controller>().Shelf.Shown.Select(card => card.contestID));
    }

    [Fact]
    public void Rupees_on_the_cards_the_contest_page_and_its_tickets_are_grouped()
    {
        using var player = Player.InEarn();
        const string Grand = "Dovevuzaror_GRAND_1";
        player.Click("see-all");
        player.Settle();
        var list = player.Find<Contest_Panel_Controller>();
        Assert.Equal("₹46,410", list.Shelf.Shown.Single(card => card.contestID == Grand).prizePoolText.Text);
        Assert.DoesNotContain(Rupees(list), Ungrouped().IsMatch);

        player.Click("back");
        player.OpenContest(Grand);
        var page = Rupees(player.Find<ContestInfo_Controller>());

        Assert.Contains("₹46,410", page);
        Assert.Contains("₹1,000", page);
        // Checked after two grouped amounts were found, because an empty list would pass this line
        // as well.
        Assert.DoesNotContain(page, Ungrouped().IsMatch);

        static List<string> Rupees(Widget screen) =>
            [.. PlayerEyes.Visible(screen).OfType<Label>().Select(label => label.Text).Where(text => text.Contains('₹'))];
    }

    /// <summary>
    /// Three pages counted from 1. A drag of 19 % of the width stays on page 1, 21 % to the left
    /// goes to page 2, and 21 % to the right wraps backwards to page 3.
    /// </summary>
    [Theory]
    [InlineData(-0.19f, 1)]
    [InlineData(-0.21f, 2)]
    [InlineData(0.21f, 3)]
    public void A_swipe_of_a_fifth_turns_the_page_and_wraps(float share, int page)
    {
        using var player = Player.Showing(() => [new Screen { new PageSwiper(new(), new(), new()) }]);
        var swiper = player.Find<PageSwiper>();
        player.Drag(swiper.Center, swiper.Center + new Vector2(share * swiper.Size.X, 0));

        Assert.Equal(page, swiper.currentPage);
    }

    [Fact]
    public void The_first_of_two_reads_to_end_leaves_the_other_loading()
    {
        using var player = Player.InEarn();
        var reads = player.Gateway.Contests;

        var loading = player.Finish(async () =>
        {
            var afterEach = new List<bool>();
            // Both reads are started before either is awaited. A plain flag would be cleared by
            // the first to finish and give false twice; the expected true, then false, needs the
            // reads to be counted.
            await Task.WhenAll(Read(), Read());
            return afterEach;

            async Task Read()
            {
                await reads.GetContestsData();
                afterEach.Add(reads.ContestdataLoading);
            }
        });

        Assert.Equal([true, false], loading);
    }

    [Fact]
    public void A_swipe_over_a_card_goes_to_the_next_page_without_opening_it()
    {
        using var player = Player.InEarn();
        var card = player.Room.Shown[0].Center;
        // The drag starts on a card, so the same press could count as a click on it. The swipe
        // must win and the contest page stay closed.
        player.Drag(card, card - new Vector2(300, 0));

        Assert.Equal(HomeController.MyContestsPage, player.Find<HomeController>().Page);
        Assert.False(player.Gateway.Contest_Info_Panel.IsOpen);
    }

    /// <summary>
    /// The second link wraps another one: the inner address is decoded and its q is used, while the
    /// outer contestID is ignored. An empty or missing q gives null, and so does one with path
    /// characters, so such text does not get used as an ID.
    /// </summary>
    [Theory]
    [InlineData("https://velmar.example/?q=abc_1", "abc_1")]
    [InlineData("https://link.example/?contestID=01233&link=https%3A%2F%2Fvelmar.example%2F%3Fq%3Dabc", "abc")]
    [InlineData("https://velmar.example/?q=", null)]
    [InlineData("https://velmar.example/", null)]
    [InlineData("https://velmar.example/?q=../playerItems", null)]
    public void A_link_gives_only_a_plain_contest_id(string link, string? id) =>
        Assert.Equal(id, ContestLinks.ContestOf(ContestLinks.Unwrap(link)!));

    [Fact]
    public void A_shared_link_waits_at_the_gate_and_then_opens_its_contest()
    {
        var link = new ContestLinks().To(ContestShortcuts.PaidContest);
        using var player = Player.AtHub(new() { Launch = new(ShareLink: link) });
        player.WaitToSee("turn on Location Services");
        // The link alone does not carry the player past the gate: the location message shows while
        // the scene is still the hub.
        Assert.Equal(SceneNames.Welcome2, player.Scene);

        player.OpenEarn();
        player.Click("sign-up");
        player.FillSignUp("Asha Verma", EarnShortcuts.Phone);
        player.Click("register");
        player.EnterTextedCode();
        player.Click("collect-bonus");
        player.WaitUntil(() => player.CanClick("ticket-gold"));

        Assert.Equal(ContestShortcuts.PaidContest, player.Gateway.Contest_Info_Panel.ContestID);
        // Once the contest has opened, the stored ID must be gone, or it could open again on a
        // later visit.
        Assert.False(player.App.Preferences.HasKey(Constants.PreferenceKey.ContestShareID));
    }

    [Fact]
    public void The_inbox_survives_a_damaged_file_obeys_its_gates_and_empties_after_an_hour()
    {
        using var player = Player.InEarn();
        var notices = player.Find<LeagueNotificationManager>();
        player.App.Data.Write("/Notify.json", "{ not json");
        var shortList = new Dictionary<string, string> { ["Notify Deposit Cash"] = "Only one" };
        player.Do(() => PlayerManager.Manager!.notices.Read(shortList));
        player.Do(notices.CashDepoistNotifcation);
        // Sent twice on purpose. The inbox shows the text once, so the repeat was held back, and
        // the damaged file written above did not stop the first.
        player.Do(notices.CashDepoistNotifcation);
        player.Click("inbox");
        player.Settle();
        Assert.Single(player.Texts, "Only one");

        player.Click("inbox-promotional");
        Assert.False(player.Sees("Only one"));

        player.Click("back");
        Assert.Single(player.Get(NotificationSaveData.Load).AllNotifcations);

        // Old entries go when the inbox is visited, not when the clock moves, so it is opened and
        // closed before the saved file is read again.
        player.Clock.Advance(TimeSpan.FromMinutes(61));
        player.Click("inbox");
        player.Click("back");
        Assert.Empty(player.Get(NotificationSaveData.Load).AllNotifcations);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_long_press_opens_the_tester_panel_only_with_the_right(bool tester)
    {
        using var player = Player.AtHub(new() { Settings = { ["Earn:EveryoneIsTester"] = $"{tester}" } });
        // The press lasts 3.5 seconds in both cases, so only the setting decides whether the panel
        // opens.
        player.Hold("tester-spot", seconds: 3.5);

        Assert.Equal(tester, player.CanClick("tester-tool"));
    }

    [Fact]
    public void The_prototype_sorts_within_its_kinds()
    {
        using var player = Player.Showing(ContestManager.Scene);
        player.Click("order");
        player.Click("option-3");

        // The names are cut after "match-", so "match-413" gives "413". The numbers do not run in
        // one order, since 210 is followed by 717: sorting starts afresh in each group.
        Assert.Equal(
            ["413", "210", "717", "7", "512", "69", "90"],
            player.Widgets.OfType<ContestCardLayout>().Select(card => card.Name!["match-".Length..]));
    }

    /// <summary>
    /// Finds a rupee sign followed by four digits in a row. "₹1000" matches, while "₹1,000",
    /// "₹46,410" and "₹250" do not.
    /// </summary>
    [GeneratedRegex(@"₹\d{4}")]
    private static partial Regex Ungrouped();
}
