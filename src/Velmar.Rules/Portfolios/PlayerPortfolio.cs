namespace Velmar.Rules;

/// <summary>
/// What the player owns in one journey, and its history. Field names and their order are the stored format.
/// <see cref="PortfolioTrades"/> buys and sells, and <see cref="HoldingArithmetic"/> moves the holdings.
/// </summary>
public sealed class PlayerPortfolio
{
    public const int StartingTurns = 20;

    /// <summary>The turns that a tutorial or contest game always shows.</summary>
    public const int PinnedTurns = 10;

    private const int GraphPoints = 10;

    public double totalCash = Money.StartingCash;
    public int turnsPlayed;
    public int totalTurnLeft = StartingTurns;
    public int quesitonShows;
    public bool trader;

    /// <summary>The total score as the profit milestones last noted it.</summary>
    public double PrevPortFolioValue;
    public int quarterReversalCount;
    public int turnReversalCount;
    public int botPortfolioWatchCount;

    /// <summary>The rate of the last tile that moved the market.</summary>
    public float changeValue;

    /// <summary>What that move did to the value of the holdings.</summary>
    public double marketValue;
    public List<AssetHoldings> assetHoldings = [];
    public List<AssetValueChange> assetValueChanges = [];
    public List<QuaterTotalValue> quaterTotalValues = [];
    public List<PriceEvent> pricingEvents = [];
    public List<PortfolioGraphValue> portfolioGraphValues = [];
    public List<CashBalanceGraphValue> cashBalanceGraphValues = [];
    public List<RewardsGivenInJourney> rewardsInCurrentJourney = [];

    /// <summary>The player's asset codes. The opponent numbers the same names differently.</summary>
    public enum AssetType
    {
        Equity,
        SavingsFD,
        Bonds,
        ETF,
        Commodities,
        Derivatives,
        Cryptocurrencies,
        MutualFunds,
        Forex,
        VentureCapital,
        MyAssets,
    }

    public double TotalCash => totalCash;

    /// <summary>The value of the holdings, without cash.</summary>
    public double PortfolioValue => assetHoldings.Sum(holding => holding.CurrentValue);

    public double TotalScore => Money.Round(totalCash + PortfolioValue);

    public int getTurns => turnsPlayed;

    public int TotalTurnLeft => totalTurnLeft;

    public void AddCash(double value)
    {
        // Rounding the sum too keeps noise from leaving a spent balance a hair below zero.
        totalCash = Money.Round(totalCash + Money.Round(value));
        AddCashBalanceGraph();
    }

    /// <summary>Takes cash without looking at the balance: callers check it first.</summary>
    public void MinusCash(double value) => AddCash(-value);

    public void increaseTurn() => turnsPlayed++;

    public void ResetTurn(int turns) => totalTurnLeft = turns;

    /// <summary>Adds turns or takes them away. The count is pinned in tutorial and contest games.</summary>
    public void AddTurns(int turns, bool pinned) => totalTurnLeft = pinned ? PinnedTurns : totalTurnLeft + turns;

    /// <summary>Turns never run out: a spent count starts again.</summary>
    public void TopUpTurns(bool pinned)
    {
        if (totalTurnLeft <= 0)
        {
            AddTurns(StartingTurns, pinned);
        }
    }

    public AssetHoldings? Find(string id) => assetHoldings.Find(holding => holding.id == id);

    public AssetHoldings? FindByName(string name) => assetHoldings.Find(holding => holding.name == name);

    /// <summary>Whether the product is listed, which equity and commodities are even at 0 units.</summary>
    public bool HasHoldings(string id) => Find(id) is not null;

    public int Holdings(string id) => Find(id)?.holdings ?? 0;

    public double CurrentValue(string id) => Find(id)?.CurrentValue ?? 0;

    public float CurrentPercentage(string id) => Find(id)?.marketPercentage ?? 0;

    public double Investment(string id) => Find(id)?.investment ?? 0;

    public double CurrentPrice(string name) => FindByName(name) switch
    {
        null => 0,
        { isMarketDependent: true } holding => holding.price,
        var holding => holding.investment,
    };

    /// <summary>Adds to what <see cref="CurrentPrice"/> reads; false when the product is not held.</summary>
    public bool ChangePrice(string name, double value)
    {
        if (FindByName(name) is not { } holding)
        {
            return false;
        }

        (holding.isMarketDependent ? ref holding.price : ref holding.investment) += value;
        return true;
    }

    /// <summary>The price offered for one unit. A bond's carries its interest and its cards.</summary>
    public double SellPrice(string id) => Find(id) switch
    {
        null => 0,
        { isMarketDependent: true } holding => holding.price,
        var holding => holding.SellPrice,
    };

    public void AddInChangeValueList(string id, string assetName) =>
        AssetValueChange.Enlist(assetValueChanges, id, assetName);

    /// <summary>Books a gain or loss on an asset that has been bought in this journey.</summary>
    public void updateChangeValueList(string id, double changeValue) =>
        assetValueChanges.Find(change => change.id == id)?.value += (float)changeValue;

    /// <summary>Applies a quarter card to the holding it names.</summary>
    public void AffectsSituation(QuarterCards.QuarterCard card)
    {
        foreach (var holding in assetHoldings.Where(held => held.assetType == card.assetType && held.name == card.id))
        {
            updateChangeValueList(holding.id, holding.CalculateQuarterCardProfitLoss(card.magnitude));
        }
    }

    public void AddCashBalanceGraph() => Plot(cashBalanceGraphValues, new() { cashBalanceValue = totalCash });

    public void AddPortfolioGraph()
    {
        var value = PortfolioValue;
        var repeats = portfolioGraphValues.Count >= 3 && portfolioGraphValues[^2].portfolioValue == value;
        if (assetHoldings.Count > 0 && !repeats)
        {
            Plot(portfolioGraphValues, new() { portfolioValue = value });
        }
    }

    /// <summary>
    /// Notes a quarter's total once, with the lessons of the event that ruled it. Its return leaves out the income
    /// paid at a year end just before it, which the quarter did not earn.
    /// </summary>
    public void AddQuarterValueGraph(float quarter, Event currentEvent)
    {
        if (quaterTotalValues.Exists(total => total.quarter == quarter))
        {
            return;
        }

        var entry = new QuaterTotalValue { quarter = quarter, totalValue = TotalScore };
        if (quaterTotalValues.Find(total => total.quarter == quarter - GameCalendar.Quarter) is { } previous)
        {
            entry.returnPercentage =
                (float)Money.ChangeInPercent(previous.totalValue + previous.yearEndIncome, entry.totalValue);
            entry.whatYouDidRight = currentEvent.whatYouDidRight;
            entry.whatYouDidWrong = currentEvent.whatYouDidWrong;
        }

        quaterTotalValues.Add(entry);
    }

    /// <summary>Empties the portfolio for a new journey.</summary>
    public void GameTermination()
    {
        totalCash = Money.StartingCash;
        changeValue = 0;
        marketValue = 0;
        turnsPlayed = 0;
        assetHoldings.Clear();
        assetValueChanges.Clear();
        quaterTotalValues.Clear();
        pricingEvents.Clear();
        cashBalanceGraphValues.Clear();
        portfolioGraphValues.Clear();
        rewardsInCurrentJourney.Clear();
        totalTurnLeft = StartingTurns;
        quesitonShows = 0;
        quarterReversalCount = 0;
        turnReversalCount = 0;
        botPortfolioWatchCount = 0;
    }

    private static void Plot<T>(List<T> series, T point)
    {
        series.Add(point);
        if (series.Count > GraphPoints)
        {
            series.RemoveAt(0);
        }
    }

    /// <summary>The player's position in one product. Each kind uses its own few of the fields.</summary>
    public sealed class AssetHoldings : IEarnsInterest
    {
        public const int UnknownStep = InterestAccrual.UnknownStep;

        public string id = "";
        public string name = "";
        public string shortName = "";
        public bool isMarketDependent;
        public bool unlocked;

        /// <summary>Units of an equity, a bond or a commodity.</summary>
        public int holdings;
        public double price;

        /// <summary>
        /// The value of the units. A share's or a commodity's is its units at the price, to the paisa; a bond's
        /// carries its interest and its cards.
        /// </summary>
        public double currentValue;
        public double finalValue;
        public double prevValue;
        public double profitPercentage;

        /// <summary>A bond's value with the interest accrued since the last corner; 0 before any has accrued.</summary>
        public double currentStepValue;
        public bool ChangeInterestLimiter;

        /// <summary>A deposit with the interest credited so far.</summary>
        public double savingsFDValue;
        public double term;

        /// <summary>A deposit with the interest accrued since the last corner; 0 before any has accrued.</summary>
        public double savingFDCurrentValue;

        /// <summary>The tile on which a deposit was opened; 0 once it has passed a corner.</summary>
        public int buyStep;

        /// <summary>
        /// The tile counter up to which a deposit or a bond has accrued its interest; <see cref="UnknownStep"/> in a
        /// holding saved before the counter was kept.
        /// </summary>
        public int interestStep = UnknownStep;

        /// <summary>The value of an ETF, a fund or a venture-capital stake.</summary>
        public double investment;
        public double minInvestment;
        public float cashInFlow;

        /// <summary>The last move in per cent.</summary>
        public float marketPercentage;
        public AssetType assetType;

        /// <summary>The year of opening of a deposit saved before that year was kept.</summary>
        public const float UnknownYear = -1;

        /// <summary>
        /// The years that the journey had run when a deposit was opened, from which its term counts;
        /// <see cref="UnknownYear"/> in a deposit saved before they were kept.
        /// </summary>
        public float buyYear = UnknownYear;

        /// <summary>
        /// The sums put into a fixed deposit, oldest first, each of which serves the term from its own year. Empty
        /// in a deposit saved before they were kept: all of it then counts from <see cref="buyYear"/>.
        /// </summary>
        public List<TermDeposit> deposits = [];

        public double CurrentValue =>
            assetType.TradesInUnits() ? currentValue : assetType.IsInvestment() ? investment : savingsFDValue;

        /// <summary>The value of one unit; 0 without units.</summary>
        public double SellPrice => assetType.TradesInUnits() && holdings != 0 ? currentValue / holdings : 0;

        ref double IEarnsInterest.Credited =>
            ref assetType == AssetType.SavingsFD ? ref savingsFDValue : ref currentValue;

        ref double IEarnsInterest.Running =>
            ref assetType == AssetType.SavingsFD ? ref savingFDCurrentValue : ref currentStepValue;

        ref int IEarnsInterest.InterestStep => ref interestStep;

        // Older games kept the tile on which a deposit was opened, and nothing for a bond.
        int IEarnsInterest.OpeningStep => assetType == AssetType.SavingsFD ? buyStep : 0;
    }

    /// <summary>
    /// A sum put into a fixed deposit. It holds a share of the deposit rather than an amount, so that interest and
    /// cards reach every sum alike.
    /// </summary>
    public sealed class TermDeposit
    {
        /// <summary>The years that the journey had run when the sum was put in.</summary>
        public float year;

        /// <summary>Its part of the deposit, in the measure of the other sums of the same deposit.</summary>
        public double share;
    }

    /// <summary>The total at the end of a quarter. Totals order by their return, worst first.</summary>
    public sealed class QuaterTotalValue : IComparable<QuaterTotalValue>
    {
        public float quarter;
        public double totalValue;
        public bool yearEndBonusCollected;
        public string whatYouDidRight = "";
        public string whatYouDidWrong = "";
        public float returnPercentage;

        /// <summary>The income paid at this year end. It is cash that the next year did not earn.</summary>
        public double yearEndIncome;

        public int CompareTo(QuaterTotalValue? other) =>
            other is null ? 1 : returnPercentage.CompareTo(other.returnPercentage);

        public int CompareToDescending(QuaterTotalValue? other) => -CompareTo(other);
    }

    /// <summary>A point of the holdings chart.</summary>
    public sealed class PortfolioGraphValue
    {
        public string name = "";
        public double portfolioValue;
    }

    /// <summary>A point of the cash chart.</summary>
    public sealed class CashBalanceGraphValue
    {
        public string name = "";
        public double cashBalanceValue;
    }

    /// <summary>A reward paid at a year end of this journey.</summary>
    public sealed class RewardsGivenInJourney()
    {
        public string name = "";
        public int value;

        public RewardsGivenInJourney(string name, int value)
            : this()
        {
            this.name = name;
            this.value = value;
        }
    }
}
