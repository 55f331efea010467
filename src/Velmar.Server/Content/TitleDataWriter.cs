/*
 * Builds the dictionary of title data: notices, deck, turn, version and catalogues. Each catalogue
 * is written twice, once for the player and once under a "Bot_" key as the opponent's twin, which
 * is derived from the JSON just written.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Velmar.Server;

/// <summary>Turns the content into the keys and texts that a game fetches at login.</summary>
internal static class TitleDataWriter
{
    /// <summary>Joins the texts of a notice list, so no text may hold it.</summary>
    public const char NoticeSeparator = '+';

    public static Dictionary<string, string> Write(ContentLibrary content)
    {
        // Notices go in first, and ["a", "b"] becomes "a+b". The entries below are set through the
        // indexer, so they would silently replace a notice list with the same key.
        var data = content.Notices.ToDictionary(list => list.Key, list => string.Join(NoticeSeparator, list.Value));
        data["QuarterCard"] = RecordJson.Write(content.Deck);
        data["TurnTimer"] = RecordJson.Write(content.Turn);
        data["CurrentVersionAndroid"] = typeof(TitleDataWriter).Assembly.GetName().Version!.ToString(3);

        var catalogues = content.Catalogues;
        AddCatalogue("Equity", catalogues.equityAsset);
        AddCatalogue("SavingsFD", catalogues.savings_FDAsset);
        AddCatalogue("Bond", catalogues.bondsAsset);
        AddCatalogue("ETF", catalogues.etfAsset);
        AddCatalogue("Commodity", catalogues.commoditiesAsset);
        AddCatalogue("InvestmentFund", catalogues.investmentFundAsset);
        AddCatalogue("VentureCapital", catalogues.ventureCapitalAsset);
        return data;

        void AddCatalogue<T>(string key, T catalogue)
        {
            data[key] = RecordJson.Write(catalogue);
            data[$"Bot_{key}"] = OpponentsTwin(data[key], content.Opponent);
        }
    }

    /// <summary>The same products in the opponent's type codes and at its own multipliers.</summary>
    private static string OpponentsTwin(string catalogue, OpponentTuning tuning)
    {
        // Works on a tree parsed from the text, which leaves the player's entry and the shared
        // catalogue objects unchanged.
        var twin = JsonNode.Parse(catalogue)!.AsObject();
        // Relies on a catalogue having exactly one property, its array of products; Single throws
        // if there is a second.
        foreach (var product in twin.Single().Value!.AsArray().Cast<JsonObject>())
        {
            var type = product[nameof(Product.assetType)].Deserialize<PlayerPortfolio.AssetType>();
            product[nameof(Product.assetType)] = (int?)type.ForBot();
            product.Remove(nameof(Product.unlocked));
            // Products without a multiplier skip this step and keep their other values. With a
            // scale of 0.5, a multiplier of 3 becomes 1.5.
            if (product[nameof(EquityAsset.Asset.multiplier)] is { } multiplier)
            {
                multiplier.ReplaceWith((float)multiplier * tuning.MultiplierScale);
            }
        }

        return twin.ToJsonString(RecordJson.Options);
    }
}
