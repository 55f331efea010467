/*
 * Turns the server's answer into typed content: Read hands each key to Take, which parses the JSON
 * and replaces the matching part. The parts start as default objects, so they can be used before
 * any answer. PlayerManager gives a new account its turns from Turn, so title data has to be read
 * before the player's records.
 */
using static Velmar.Game.Constants;

namespace Velmar.Game;

/// <summary>The content that the server hands out at login.</summary>
internal sealed class TitleData
{
    /// <summary>
    /// Deck and turn are fields because Take assigns through ref, which a property does not allow.
    /// </summary>
    private QuarterCards deck = new();
    private Turn turn = new();

    public Catalogues Catalogues { get; } = new();
    public BotCatalogues BotCatalogues { get; } = new();
    public NoticeTexts Notices { get; } = new();
    public QuarterCards Deck => deck;
    public Turn Turn => turn;

    /// <summary>Takes every key that can be read. A missing or damaged one leaves its part as it was.</summary>
    public void Read(IReadOnlyDictionary<string, string> answer)
    {
        Take(JsonKey.Equity, ref Catalogues.equityAsset);
        Take(JsonKey.SavingsFD, ref Catalogues.savings_FDAsset);
        Take(JsonKey.VentureCapital, ref Catalogues.ventureCapitalAsset);
        Take(JsonKey.InvestmentFund, ref Catalogues.investmentFundAsset);
        Take(JsonKey.ETF, ref Catalogues.etfAsset);
        Take(JsonKey.Commodity, ref Catalogues.commoditiesAsset);
        Take(JsonKey.Bond, ref Catalogues.bondsAsset);
        Take(JsonKey.TurnTimer, ref turn);
        Take(JsonKey.QuarterCard, ref deck);
        Take(JsonKey.Bot_Equity, ref BotCatalogues.equityAsset_bot);
        Take(JsonKey.Bot_SavingsFD, ref BotCatalogues.savings_FDAsset_bot);
        Take(JsonKey.Bot_VentureCapital, ref BotCatalogues.ventureCapitalAsset_bot);
        Take(JsonKey.Bot_InvestmentFund, ref BotCatalogues.investmentFundAsset_bot);
        Take(JsonKey.Bot_ETF, ref BotCatalogues.etfAsset_bot);
        Take(JsonKey.Bot_Commodity, ref BotCatalogues.commoditiesAsset_bot);
        Take(JsonKey.Bot_Bond, ref BotCatalogues.bondsAsset_bot);
        // These entries are plain text, not JSON, so they bypass Take.
        Notices.Read(answer);

        // Record returns null for both an absent key and unparsable JSON, and then the part is
        // assigned to itself.
        void Take<T>(string key, ref T part) where T : class => part = answer.Record<T>(key) ?? part;
    }
}
