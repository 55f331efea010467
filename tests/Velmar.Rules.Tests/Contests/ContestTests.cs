/*
 * Checks the money and ranking rules of contests, along with end times, ticket prices, bot names
 * and barred regions. The prize and rank tests build their contest with the helper at the end,
 * which fixes the entry fee and lets pool, slots and kind vary.
 */
namespace Velmar.Rules.Tests;

public sealed class ContestTests
{
    /// <summary>
    /// The split changes between 10 and 50 slots and again at 51. The top three prizes drop
    /// fractions: 40% of 999 is 399.6 and pays 399.
    /// </summary>
    [Theory]
    [InlineData(1000, 10, 500, 300, 30, 20, 20)]
    [InlineData(1000, 50, 400, 200, 40, 15, 10)]
    [InlineData(1000, 51, 350, 150, 40, 15, 10)]
    [InlineData(999, 50, 399, 199, 39, 15, 10)]
    public void The_pool_is_split_by_the_number_of_slots(int pool, int slots, params int[] prizes)
    {
        var contest = Contest(pool, slots);

        int[] split =
            [contest.FirstPrize, contest.SecondPrize, contest.ThirdPrize, contest.FourthPrize, contest.FifthPrize];
        Assert.Equal(prizes, split);
    }

    /// <summary>
    /// With 50 slots, rank 10 still gets the fourth prize and rank 11 the fifth. With 8 slots,
    /// ranks 4 and 12 both get the third prize, 30. The same rank 11 is paid in gold on one road
    /// and not on the other.
    /// </summary>
    [Theory]
    [InlineData("Gold_Gala", 50, 3, PayoutRoad.RoomList, 40, false)]
    [InlineData("Gold_Gala", 50, 10, PayoutRoad.RoomList, 15, false)]
    [InlineData("Gold_Gala", 50, 11, PayoutRoad.RoomList, 10, true)]
    [InlineData("Gold_Gala", 50, 11, PayoutRoad.MyContests, 10, false)]
    [InlineData("Gold_Gala", 8, 4, PayoutRoad.RoomList, 30, false)]
    [InlineData("Gold_Gala", 8, 12, PayoutRoad.RoomList, 30, true)]
    [InlineData("PracticeMatch", 50, 1, PayoutRoad.MyContests, 400, true)]
    public void A_rank_earns_its_band_in_the_roads_currency(
        string kind, int slots, int rank, PayoutRoad road, int amount, bool inGold) =>
        Assert.Equal(new(rank, amount, inGold), ContestPrize.For(Contest(1000, slots, kind), rank, road));

    /// <summary>
    /// Ranks count from 1 and a stranger gets 0. Of the two with 5 points, "a" is listed first and
    /// so ranks above "c".
    /// </summary>
    [Fact]
    public void Equal_scores_keep_their_order()
    {
        var contest = Contest(1000, 10);
        contest.Contestants = [new("a", "c", 5, "", 0), new("b", "c", 9, "", 0), new("c", "c", 5, "", 0)];

        Assert.Equal([1, 2, 3, 0], new[] { "b", "a", "c", "nobody" }.Select(contest.RankOf));
    }

    /// <summary>
    /// The clock stands at 12:00:00, so an equal end time counts as ended, and so does text that is
    /// no date.
    /// </summary>
    [Theory]
    [InlineData("2030-01-01 12:00:01", false)]
    [InlineData("2030/01/01 12:00:01", false)]
    [InlineData("2030-01-01 12:00:00", true)]
    [InlineData("tomorrow", true)]
    public void A_contest_has_ended_from_its_end_on(string endTime, bool ended) =>
        Assert.Equal(ended, new ContestData { EndTime = endTime }.ContestEndedCheck(new(2030, 1, 1, 12, 0, 0)));

    /// <summary>
    /// The discount is a tenth of the price in whole units, but no more than the bonus left: 37.5
    /// gives 3, while 200 would give 20 and is held to 2.
    /// </summary>
    [Theory]
    [InlineData(TicketType.Silver, 25, 10, 37.5, 3)]
    [InlineData(TicketType.Gold, 100, 2, 200, 2)]
    [InlineData(TicketType.Bronze, 50, 50, 50, 5)]
    [InlineData(TicketType.Bronze, 50, 0, 50, 0)]
    public void The_signup_bonus_pays_a_tenth_of_a_ticket(TicketType tier, int fee, int bonus, double price, int off)
    {
        Assert.Equal((decimal)price, TicketPrices.Price(tier, fee));
        Assert.Equal(off, TicketPrices.SignupDiscount((decimal)price, bonus));
    }

    /// <summary>
    /// Indexes 0 and 1 are taken, which leaves only Meera. The next draw may repeat any name, and
    /// its index is recorded too, hence four entries.
    /// </summary>
    [Fact]
    public void Bot_names_repeat_in_a_contest_only_when_all_are_taken()
    {
        var bots = BotData.Parse("Asha,,,,,,,,;;Ravi\n\nMeera\n");
        var contest = new ContestData { botIndexUsed = [0, 1] };
        var random = new Random(1);

        Assert.Equal("Meera", bots.Draw(contest, random));
        Assert.Contains(bots.Draw(contest, random), new[] { "Asha", "Ravi", "Meera" });
        Assert.Equal(4, contest.botIndexUsed.Count);
    }

    /// <summary>
    /// A latitude of 19.67 lies on the border and is barred; 19.68 is just outside.
    /// </summary>
    [Theory]
    [InlineData(28.5f, 77.2f, false)]
    [InlineData(17.385f, 78.487f, true)]
    [InlineData(19.67f, 78f, true)]
    [InlineData(19.68f, 78f, false)]
    public void A_barred_region_includes_its_border(float latitude, float longitude, bool barred) =>
        Assert.Equal(barred, BarredRegions.Contain(latitude, longitude));

    private static ContestData Contest(int pool, int slots, string kind = "Gold_Gala") =>
        new("c", kind, pool, entryFee: 25, slots, "", "", pool, default);
}
