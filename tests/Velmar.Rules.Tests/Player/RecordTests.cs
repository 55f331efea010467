/*
 * Guards how the player's data is stored, copied and set aside. Records are written through
 * RecordJson, and Stored parses that text back so that tests can look at key names, their order
 * and their values. Other tests compare whole records by their JSON, which covers each stored
 * field without naming it. The last one follows a scratch game, which borrows the live record and
 * then gives the journeys back.
 */
using System.Text.Json.Nodes;

namespace Velmar.Rules.Tests;

public sealed class RecordTests
{
    /// <summary>
    /// These are the literal stored names, so a spelling such as quaterTotalValues is part of the
    /// format: correcting it in the class would stop existing saves from being read into that
    /// field.
    /// </summary>
    public static TheoryData<object, string> StoredKeys => new()
    {
        {
            new VentureCapitalAsset.Asset(),
            "id name shortName isMarketDependent unlocked assetType multiplier cashInFlow minInvestment "
            + "tags description"
        },
        {
            new BotBondAsset.Asset(),
            "id name shortName isMarketDependent assetType price rateOfInterest tags description"
        },
        { new BotPortfolio(), "totalCash changeValue marketValue assetHoldings quaterTotalValues assetValueChanges" },
        {
            new Event(),
            "id sentiment actualSentiment difficulty statement impacts cards upperValue lowerValue whatYouDidRight "
            + "whatYouDidWrong"
        },
    };

    [Theory]
    [MemberData(nameof(StoredKeys))]
    public void A_record_is_stored_as_its_fields_in_order(object record, string keys) =>
        Assert.Equal(keys.Split(' '), Stored(record).Select(field => field.Key));

    /// <summary>
    /// Places count from 1. The samples are spread over the record, so a field inserted, removed or
    /// moved ahead of one of them shifts its place and fails the test.
    /// </summary>
    [Theory]
    [InlineData(1, "Email")]
    [InlineData(40, "portfolio")]
    [InlineData(97, "settings")]
    [InlineData(148, "LeaderBoard2week3")]
    [InlineData(195, "turnReversal")]
    public void The_player_records_fields_keep_their_places(int place, string key) =>
        Assert.Equal(key, Stored(new PlayerItems()).GetAt(place - 1).Key);

    [Fact]
    public void Missing_null_and_unknown_keys_leave_a_fresh_records_values()
    {
        var record = RecordJson.Read<PlayerItems>("""{"Wins":3,"Email":null,"portfolio":null,"retired":true}""");

        Assert.Equal(RecordJson.Write(new PlayerItems { Wins = 3 }), RecordJson.Write(record));
        // These fields start at -1 and not at the 0 their type would give, so a missing key must
        // leave the initial value alone.
        Assert.Equal(115, Stored(record).Count(field => field.Value!.ToJsonString() == "-1"));
    }

    [Fact]
    public void A_deep_copy_shares_nothing_with_its_source_but_keeps_what_was_shared_inside()
    {
        var table = new Table();
        table.Buy("Mill", 1000);
        var source = new RetryData { lastTurnPortfolio = table.Portfolio, lastQuarterPortfolio = table.Portfolio };
        // Written down before the live portfolio changes, so a copy that still shared any part of
        // it would differ from this text.
        var before = RecordJson.Write(source);

        var copy = ObjectHelper.CreateDeepCopy(source);
        table.Stop(3);
        table.Buy("Index", 1000);

        Assert.Equal(before, RecordJson.Write(copy));
        Assert.Same(copy.lastTurnPortfolio, copy.lastQuarterPortfolio);
    }

    [Fact]
    public void Quarter_totals_are_noted_once_with_their_return_even_from_nothing()
    {
        var portfolio = new PlayerPortfolio { totalCash = 0 };
        // Going from 0 to 100 has no defined percentage and is noted as 0. From 100 to 110 gives
        // 10, and the second call for quarter 0.5 adds no entry, although cash has risen by 999.
        foreach (var (quarter, income) in new[] { (0f, 0), (0.25f, 100), (0.5f, 10), (0.5f, 999) })
        {
            portfolio.AddCash(income);
            portfolio.AddQuarterValueGraph(quarter, new Event());
        }

        Assert.Equal([0, 0, 10], portfolio.quaterTotalValues.Select(total => total.returnPercentage));
    }

    [Fact]
    public void A_scratch_game_changes_the_account_and_leaves_the_journeys_alone()
    {
        var table = new Table();
        var live = table.Context.Record;
        table.Buy("Mill", 1000);
        live.ResetUnlocks();
        live.currentYear = 0.5f;
        live.lastWaypoint = 30;
        live.SurpriseEventCount = 1;
        // Must be taken before SavedJourneys is created, because its constructor resets the
        // journeys in the live record.
        var expected = ObjectHelper.CreateDeepCopy(live);

        var saved = new SavedJourneys(live, new(), new());
        Assert.Equal((0, 0, 0), (live.currentYear, live.lastWaypoint, live.portfolio.PortfolioValue));
        SavedJourneys.UnlockEverything(live);
        table.Buy("Venture", 9000);
        // Account-wide values changed during the scratch game must survive it, so they are set on
        // the expected copy too.
        expected.diceRolledCount = live.diceRolledCount = 12;
        expected.settings.music = live.settings.music = false;

        // Merging yields what should be stored while the scratch game runs and leaves the live
        // record as it is, so the Venture purchase is still there until RestoreInto.
        Assert.Equal(RecordJson.Write(expected), RecordJson.Write(saved.MergedWith(live)));
        Assert.Equal(9000, live.portfolio.PortfolioValue);
        saved.RestoreInto(live);
        Assert.Equal(RecordJson.Write(expected), RecordJson.Write(live));
    }

    private static JsonObject Stored(object record) => JsonNode.Parse(RecordJson.Write(record))!.AsObject();
}
