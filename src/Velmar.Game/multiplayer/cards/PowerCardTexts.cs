/*
 * Maps card types to fixed wording and formats the texts that depend on a card or a player. Of is
 * the table: PowerCard_Panel reads the name, duration and description from it, and Announcement
 * takes the name. Direction gives the sign of a type's effect, from which the panel picks arrow
 * and colour and Amount its prefix. Nothing is kept between calls.
 */
using System.Globalization;

namespace Velmar.Game;

/// <summary>What a power card is called and what it says of itself.</summary>
internal sealed record PowerCardTexts(string Name, string Duration, string Description)
{
    /// <summary>
    /// This and Quarter are only display text. Changing them does not change how long an effect
    /// lasts; lasting effects end through PowerCard_Panel.ResetOnQuarter.
    /// </summary>
    private const string Turn = "Use for a particular Turn";
    private const string Quarter = "Use for a particular Quarter";
    /// <summary>
    /// Shared by Market Crash and Taxman Cometh. It brings its own full stop, so it has to stand
    /// last in a description.
    /// </summary>
    private const string Exempt = "Cash, Equity, Commodity, Bonds and Savings/FD balance.";

    /// <summary>
    /// A type without an arm here throws. The referee tests numbers with Enum.IsDefined before it
    /// gets here, but a newly defined type passes that test, so a new card needs its arm before it
    /// can be shown or announced.
    /// </summary>
    public static PowerCardTexts Of(PowerCardType type) => type switch
    {
        PowerCardType.BonusBooster =>
            new("Bonus Booster", Turn, "Allows you to increase the value of the chosen asset"),
        PowerCardType.BullMarket =>
            new("Bull Market", Quarter, "Allows you to double the positive returns of the chosen asset"),
        PowerCardType.CashGrab =>
            new("Cash Grab", Turn, "Allows you to steal the selected opponent's cash balance"),
        PowerCardType.Freeze =>
            new("Freeze", Quarter, "Allows you to freeze trading process for the selected player"),
        PowerCardType.LockedIn =>
            new("Locked In", Quarter, "Gives you the exclusive right to trade in the selected asset. "
                + "Thereby, locking the asset for opponents."),
        PowerCardType.MarketCrash =>
            new("Market Crash", Turn, "Allows you to decrease the value of all assets for all players except your own. "
                + $"Not applicable on {Exempt}"),
        PowerCardType.PriceManipulator =>
            new("Price Manipulator", Turn, "Allows you to decrease the price of the selected asset for everyone"),
        PowerCardType.Rally =>
            new("Rally", Turn, "Allows you to increase the price of the selected asset"),
        PowerCardType.RiskManagement =>
            new("Risk Management", Quarter, "Protects the selected asset from any market corrections"),
        PowerCardType.SneakyNeighbour =>
            new("Sneaky Neighbour", Quarter, "Allows you to watch the selected opponent's portfolio"),
        PowerCardType.TaxmanCometh =>
            new("Taxman Cometh", Turn, $"Allows you to tax the selected player. Tax is not applicable on {Exempt}"),
        PowerCardType.VentureBooster =>
            new("Venture Booster", Quarter, "Doubles your cash inflow from Venture Capital"),
        PowerCardType.CashOut =>
            new("Cash Out", Turn, "Get an early payout for your CFP instead of getting it at the year end"),
        PowerCardType.FinancialHitman =>
            new("Financial Hitman", "Use for the period of CFP",
                "Allows you to decrease the yearly return of CFP for the selected player"),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    /// <summary>1 for a card that raises values, -1 for one that lowers them, and 0 for the rest.</summary>
    public static int Direction(PowerCardType type) => type switch
    {
        PowerCardType.BonusBooster or PowerCardType.Rally => 1,
        PowerCardType.MarketCrash or PowerCardType.PriceManipulator => -1,
        _ => 0,
    };

    /// <summary>The card's strength, or nothing. Which way it acts is told by the arrow beside it.</summary>
    public static string Amount(PowerCard card) => card.Percent is { } percent
        ? string.Create(CultureInfo.InvariantCulture, $"{(Direction(card.Type) == 0 ? "" : "+")}{percent}%")
        : "";

    /// <summary>
    /// The player's name is escaped because the result is shown as rich text, where markup inside a
    /// name would take effect; the card's name is fixed text from the table. For Rally it reads
    /// "Player 2 has played the Rally Card", with both names in colour.
    /// </summary>
    public static string Announcement(string player, PowerCardType type) =>
        $"<color=#FFCE00>{Markup.Escape(player)}</color> has played the <color=#FFCE00>{Of(type).Name}</color> Card";
}
