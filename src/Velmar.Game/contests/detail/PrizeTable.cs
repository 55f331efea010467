/*
 * Builds the five prize rows anew each time Show runs, in place of the old ones, with the rank
 * ranges chosen by the number of slots and the kind of contest.
 */
namespace Velmar.Game;

/// <summary>A contest's five prizes, each with the ranks that it is for.</summary>
internal sealed class PrizeTable : Card
{
    private const int MediumContestSlots = 50;

    public void Show(ContestData contest)
    {
        var small = contest.Slots <= PrizeSplit.SmallContestSlots;
        // The arms are tried in order, so size goes before kind. If the contest is not small, 40
        // slots give "5-40" whatever the kind, and 100 slots give "11-21" or "11-40" by kind.
        var lastRanks = contest switch
        {
            _ when small => "3-10",
            { Slots: <= MediumContestSlots } => $"5-{contest.Slots}",
            { Kind: MatchType.Quick_Gainer_Challenge } => "11-21",
            _ => "11-40",
        };
        var gold = contest.IsPractice;
        Children.Replace(
        [
            new Column(Space.Tiny)
            {
                // The last argument asks for gold. Practice sets it for all five rows, a paid
                // contest only for the fifth, and then only if it is not small.
                Prize(1, "1", contest.FirstPrize, gold),
                Prize(2, "2", contest.SecondPrize, gold),
                Prize(3, "3", contest.ThirdPrize, gold),
                Prize(4, small ? "3-10" : "4-10", contest.FourthPrize, gold),
                Prize(5, lastRanks, contest.FifthPrize, gold || !small),
            },
        ]);
    }

    private static Row Prize(int row, string ranks, int amount, bool inGold) => new(Space.Small)
    {
        ContestLook.Medal(row) is { } medal
            ? new Picture(medal).Square(Extent.ControlSmall)
            : new Icon(Icons.Medal, Extent.ControlSmall) { Tint = Palette.Quiet, Padding = Space.Tiny },
        new Label(TextRole.Body, $"#     {ranks}").Grow(),
        new Label(TextRole.Strong, ContestLook.Amount(amount, inGold)) { Rich = true },
    };
}
