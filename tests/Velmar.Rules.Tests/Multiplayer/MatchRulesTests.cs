/*
 * Covers the rules of a match between several players: sharing the entry fees, ranking the totals,
 * drawing a bot's total, stepping the settings and handling power cards. Each test calls one rule
 * directly with plain values. Where chance plays a part, a fixed seed makes the draws repeatable,
 * and many draws show the whole range.
 */
namespace Velmar.Rules.Tests;

public class MatchRulesTests
{
    /// <summary>
    /// The prizes add up to seats times fee. Four seats at 6 make 24, shared as 15, 6 and 3. Seven
    /// seats are outside the table and pay nothing.
    /// </summary>
    [Theory]
    [InlineData(2, 2, new float[] { 4, 0, 0, 0, 0, 0 })]
    [InlineData(3, 2, new float[] { 4, 2, 0, 0, 0, 0 })]
    [InlineData(4, 6, new float[] { 15, 6, 3, 0, 0, 0 })]
    [InlineData(5, 2, new float[] { 5, 3, 2, 0, 0, 0 })]
    [InlineData(6, 4, new float[] { 12, 6, 4, 2, 0, 0 })]
    [InlineData(7, 4, new float[] { 0, 0, 0, 0, 0, 0 })]
    public void The_fees_are_shared_out_by_rank(int seats, int fee, float[] prizes) =>
        Assert.Equal(prizes, Wager.Prizes(seats, fee));

    [Fact]
    public void Equal_totals_rank_in_seat_order_and_a_debt_ranks_below_the_empty_seats() =>
        Assert.Equal([1, 2, 3, 4, 5, 0], MatchRanking.GetSortedIndicesDescending([-5, 900, 900, 10, 0, 0]));

    [Fact]
    public void A_bot_trails_the_last_player_by_a_tenth_to_a_quarter()
    {
        var random = new Random(1);

        var totals = Enumerable.Range(0, 500).Select(_ => MatchRanking.DrawBotTotal(100_000, random)).ToList();

        // The narrow bounds check both that no draw leaves 75,000 to 90,000 and that the draws
        // come close to each end.
        Assert.InRange(totals.Min(), 75_000, 76_000);
        Assert.InRange(totals.Max(), 89_000, 90_000);
    }

    [Fact]
    public void A_setting_stops_at_the_ends_of_its_range()
    {
        var least = new MatchSettings().SwitchCards(on: true);
        var most = least with { Players = 6, Years = 5, EntryFee = 6, CardCount = 5 };

        // Steps in a row also show that a refused step leaves the other settings as they were.
        Assert.Equal(least, least.StepPlayers(false).StepYears(false).StepFee(false).StepCards(false));
        Assert.Equal(most, most.StepPlayers(true).StepYears(true).StepFee(true).StepCards(true));
        Assert.Equal(4, least.StepFee(up: true).EntryFee);
        // Switching cards off sets the count to 0, and stepping up does not bring them back.
        Assert.Equal(0, most.SwitchCards(on: false).StepCards(up: true).CardCount);
    }

    [Fact]
    public void Every_card_but_the_sneaky_neighbour_is_dealt_at_the_tiers_it_has()
    {
        var random = new Random(1);

        // With 2000 draws from a fixed seed each possible pair of type and tier turns up; Distinct
        // then leaves each pair once.
        var first = Enumerable.Range(0, 2000).Select(_ => PowerCard.RandomCard(random)).Distinct()
            .ToLookup(card => card.Type, card => card.Tier);
        var later = Enumerable.Range(0, 2000).Select(_ => PowerCard.NewRandomCard(random)).Distinct()
            .ToLookup(card => card.Type, card => card.Tier);

        Assert.Equal(13, first.Count);
        Assert.False(first.Contains(PowerCardType.SneakyNeighbour) || later.Contains(PowerCardType.SneakyNeighbour));
        // Freeze exists at tier 2 alone, while BullMarket is first dealt at 0 and later at any of
        // three tiers.
        Assert.Equal([2], first[PowerCardType.Freeze]);
        Assert.Equal([0], first[PowerCardType.BullMarket]);
        Assert.Equal([0, 1, 2], later[PowerCardType.BullMarket].Order());
    }

    [Fact]
    public void A_card_is_played_once_and_only_played_cards_are_replaced()
    {
        var random = new Random(1);
        var hand = new PowerCardHand();
        // Two cards go to slots 1 and 3, so slot 0 is empty and cannot be played.
        hand.Deal(2, random);
        var kept = hand[3];

        Assert.False(hand.TryPlay(0));
        Assert.True(hand.TryPlay(1));
        Assert.False(hand.TryPlay(1));
        hand.ReplacePlayed(random);

        // Slot 1 can be played again after the refill, and slot 3, never played, still holds the
        // same card.
        Assert.Equal([1, 3], Enumerable.Range(0, PowerCardHand.Slots).Where(hand.CanPlay));
        Assert.Equal(kept, hand[3]);
    }
}
