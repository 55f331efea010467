namespace Velmar.Rules;

/// <summary>
/// What the computer opponent owns. It is plainer than the player's portfolio on purpose: it ignores events, its
/// unit prices stand still and its moves are amplified. Field names and their order are the stored format.
/// </summary>
public sealed class BotPortfolio
{
    /// <summary>A balance below this counts as spent.</summary>
    private const float SmallestBalance = 0.9f;

    [JsonInclude] private double totalCash = Money.StartingCash;

    /// <summary>The rate of the last tile that moved the market.</summary>
    public float changeValue;

    /// <summary>What that move did to the value of the holdings.</summary>
    public double marketValue;
    public List<AssetHoldings> assetHoldings = [];
    public List<QuaterTotalValue> quaterTotalValues = [];
    public List<AssetValueChange> assetValueChanges = [];

    /// <summary>The opponent's asset codes. The player numbers the same names differently.</summary>
    public enum AssetType
    {
        Equity,
        SavingsFD,
        VentureCapital,
        Derivatives,
        ETF,
        Commodities,
        Cryptocurrencies,
        MutualFunds,
        Forex,
        Bonds,
        InvestmentFunds,
        CashBalance,
    }

    public double TotalCash => totalCash;

    /// <summary>The value of the holdings, without cash.</summary>
    public double PortfolioValue => assetHoldings.Sum(holding => holding.CurrentValue);

    public double TotalScore => Money.Round(totalCash + PortfolioValue);

    public double TotalFD => assetHoldings.Sum(holding => holding.savingsFDValue);

    public void AddCash(double value) => totalCash += Money.Round(value);

    public void MinusCash(double value)
    {
        totalCash -= Money.Round(value);
        if (totalCash < SmallestBalance)
        {
            ZeroCash();
        }
    }

    public double ZeroCash() => totalCash = 0;

    public AssetHoldings? Find(string id) => assetHoldings.Find(holding => holding.id == id);

    public bool HasHoldings(string id) => Find(id) is not null;

    public int Holdings(string id) => Find(id)?.holdings ?? 0;

    public double CurrentValue(string id) => Find(id)?.CurrentValue ?? 0;

    public float CurrentPercentage(string id) => Find(id)?.marketPercentage ?? 0;

    public double SellPrice(string id) => Find(id)?.SellPrice ?? 0;

    public double Investment(string id) => Find(id)?.investment ?? 0;

    public void AddInChangeValueList(string id, string assetName) =>
        AssetValueChange.Enlist(assetValueChanges, id, assetName);

    public void updateChangeValueList(string id, double change) =>
        AssetValueChange.Enlist(assetValueChanges, id, "")?.value += (float)change;

    /// <summary>Applies a quarter card to the holding it names.</summary>
    public void AffectsSituation(QuarterCards.QuarterCard card)
    {
        var kind = card.assetType.ForBot();
        foreach (var holding in assetHoldings.Where(held => held.assetType == kind && held.name == card.id))
        {
            updateChangeValueList(holding.id, holding.CalculateQuarterCardProfitLoss(card.magnitude));
        }
    }

    /// <summary>Notes a quarter's total once.</summary>
    public void AddQuarterValueGraph(float quarter)
    {
        if (!quaterTotalValues.Exists(total => total.quarter == quarter))
        {
            quaterTotalValues.Add(new() { quarter = quarter, totalValue = totalCash + PortfolioValue });
        }
    }

    /// <summary>Empties the portfolio for a new journey.</summary>
    public void GameTermination()
    {
        totalCash = Money.StartingCash;
        changeValue = 0;
        marketValue = 0;
        assetHoldings.Clear();
        quaterTotalValues.Clear();
        assetValueChanges.Clear();
    }

    /// <summary>The opponent's position in one product. Each kind uses its own few of the fields.</summary>
    public sealed class AssetHoldings : IEarnsInterest
    {
        public string id = "";
        public string name = "";
        public string shortName = "";
        public int holdings;
        public float multiplier;

        /// <summary>The price paid for a unit. Only a quarter card changes it.</summary>
        public double price;
        public double currentValue;
        public double savingsFDValue;
        public double term;
        public float rateOfInterest;

        /// <summary>The tile on which a deposit or a bond was opened, then that of the last corner.</summary>
        public int buyStep;

        /// <summary>A deposit's or a bond's value with the interest accrued since the last corner, or 0.</summary>
        public double runningValue;

        /// <summary>
        /// The tile counter up to which a deposit or a bond has accrued its interest;
        /// <see cref="InterestAccrual.UnknownStep"/> in a holding saved before the counter was kept.
        /// </summary>
        public int interestStep = InterestAccrual.UnknownStep;
        public double investment;
        public double minInvestment;
        public float cashInFlow;
        public float marketPercentage;
        public AssetType assetType;

        public double CurrentValue =>
            assetType.TradesInUnits() ? currentValue : assetType.IsInvestment() ? investment : savingsFDValue;

        /// <summary>The value of one unit; 0 without units.</summary>
        public double SellPrice => assetType.TradesInUnits() && holdings != 0 ? currentValue / holdings : 0;

        ref double IEarnsInterest.Credited =>
            ref assetType == AssetType.SavingsFD ? ref savingsFDValue : ref currentValue;

        ref double IEarnsInterest.Running => ref runningValue;

        ref int IEarnsInterest.InterestStep => ref interestStep;

        // Older games earned from this tile, so it stays the start of an older holding's interest.
        int IEarnsInterest.OpeningStep => buyStep;
    }

    /// <summary>Cash and holdings at the end of a quarter.</summary>
    public sealed class QuaterTotalValue
    {
        public float quarter;
        public double totalValue;
    }
}
