/*
 * Checks that the content check accepts the shipped content and reports known kinds of mistake.
 * Each mistake pairs a fragment of the expected report with an edit that causes it; the theory
 * loads the content, applies the edit and looks for the fragment among the problems. The edits
 * change the loaded library in place, so the tests rely on Load building a new one at each call. A
 * last test reads the opponent's catalogues from the title data.
 */
namespace Velmar.Server.Tests;

public class ContentCheckTests
{
    /// <summary>
    /// The key is both the name of the case and the text to find, so it must match the wording of
    /// the report. Project numbers are one above their index: Projects[22] is Project 23. A project
    /// can also fail through the bonds alone: adding 4.5 to their rates lifts the safest from 7% to
    /// 11.5%, more than the untouched Project 23 expects.
    /// </summary>
    private static readonly Dictionary<string, Action<ContentLibrary>> Mistakes = new()
    {
        ["Gold: inflation needs it"] = content => content.Catalogues.commoditiesAsset.commodities[3].name = "Bullion",
        ["Product ids: penny is used"] = content => content.Catalogues.etfAsset.etf[0].id = "penny",
        ["Deck, card 0: no such product"] = content => content.Deck.quarterCards[0].id = "penny",
        ["Deck, card 0: the sign"] = content => content.Deck.quarterCards[0].magnitude *= -1,
        ["Event 1, impact on Nothing: no such"] = content => content.MarketEvents[0].impacts[0].assetId = "Nothing",
        ["the unused value"] = content => content.MarketEvents[0].impacts[0].newRateOfInterest = 5,
        ["impact on Government Bond: a bond already held"] = content =>
            content.MarketEvents[0].impacts[0] = RateImpact(PlayerPortfolio.AssetType.Bonds, "Government Bond", 7.5f),
        ["impact on 1-Year FD: a fixed deposit"] = content =>
            content.MarketEvents[0].impacts[0] = RateImpact(PlayerPortfolio.AssetType.SavingsFD, "1-Year FD", 7),
        ["Event ids: 1 is used"] = content => content.Surprises[0].id = Event.FirstId,
        ["magnitude has no sign"] = content => content.Surprises[1].cards[0].magnitude = -8,
        ["would split a text"] = content => content.Notices["Notify Rebuy"][0] = "1 + 1",
        ["Question ids: -1"] = content => content.Questions[0] = content.Questions[0] with { id = Question.NoId },
        ["Project 1: must run"] = content => content.Projects[0] = content.Projects[0] with { Returns = [] },
        ["Project 2: must expect more a year than the safest bond's 7%, not 4.3%"] = content =>
            content.Projects[1] = content.Projects[1] with { Returns = [5600, 5600] },
        ["Project 23: must expect more a year than the safest bond's 11.5%"] = content =>
            content.Catalogues.bondsAsset.bonds.ForEach(bond => bond.rateOfInterest += 4.5f),
        ["Project 23: at low risk it must expect 13% a year or less, not 13.4%"] = content =>
            content.Projects[22] = content.Projects[22] with { Returns = [45000, 45000, 45000, 45000] },
        ["Projects at medium risk: each must expect more than every one at low risk"] = content =>
            content.Projects[1] = content.Projects[1] with { ProbLoss = 12 },
        ["Projects at high risk: each must expect more than every one at medium risk"] = content =>
            content.Projects[2] = content.Projects[2] with { Returns = [19500] },
    };

    /// <summary>
    /// Only the keys are handed to the theory, since xUnit can list strings as separate cases but
    /// cannot serialise the delegates.
    /// </summary>
    public static TheoryData<string> Reports => [.. Mistakes.Keys];

    [Fact]
    public void The_shipped_content_is_playable() => Assert.Empty(ContentCheck.Run(ContentLibrary.Load()));

    [Theory]
    [MemberData(nameof(Reports))]
    public void A_mistake_is_reported(string report)
    {
        var content = ContentLibrary.Load();

        Mistakes[report](content);

        // One matching problem is enough, because an edit may break more than one rule.
        Assert.Contains(ContentCheck.Run(content), problem => problem.Contains(report));
    }

    [Fact]
    public void The_opponents_catalogues_use_its_own_codes()
    {
        var titleData = ContentLibrary.Load().TitleData;

        var bonds = RecordJson.Read<BotBondAsset>(titleData["Bot_Bond"]).bonds;
        var funds = RecordJson.Read<BotInvestmentfund>(titleData["Bot_InvestmentFund"]).investmentFund;

        // The codes are compared as numbers, so the name an enum gives to 9 does not matter here.
        Assert.All(bonds, bond => Assert.Equal(9, (int)bond.assetType));
        Assert.Equal([3, 6, 7, 8], funds.Select(fund => (int)fund.assetType));
        Assert.DoesNotContain("unlocked", titleData["Bot_Equity"]);
    }

    /// <summary>
    /// Sets the new rate and leaves the magnitude at its default, so the report is about the kind
    /// of product and not about an unused value.
    /// </summary>
    private static Impacts RateImpact(PlayerPortfolio.AssetType type, string name, float rate) =>
        new() { assetType = type, assetId = name, impactOn = ImpactOn.RateOfInterest, newRateOfInterest = rate };
}
