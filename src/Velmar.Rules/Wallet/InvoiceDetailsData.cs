/*
 * Records one wallet movement together with the texts that its invoice prints. A constructor sets
 * the movement itself, and the longer one adds the contest figures; Issue then fills in issuer,
 * customer and date, which stay empty until it is called. Contest amounts are stored as finished
 * text, so a later change to Amount does not reach them.
 */
using System.Globalization;

namespace Velmar.Rules;

/// <summary>One movement of the wallet, as the history stores it and an invoice shows it.</summary>
public sealed class InvoiceDetailsData
{
    /// <summary>The form of <see cref="InvoiceDate"/>, in the invariant culture.</summary>
    public const string DateForm = "M/d/yyyy h:mm:ss tt";
    public const string DepositTitle = "Amount Deposited";
    public const string WithdrawalTitle = "Amount Withdraw";

    /// <summary>
    /// Share of the entry fee shown as tax: a fee of 50 gives "5".
    /// </summary>
    private const decimal ContestTaxRate = 0.1m;
    private const decimal PrizeBeforeTax = 1.1m;

    public TranscationType _TranscationType;
    public string GST = "";
    public string PAN = "";
    public string TAN = "";
    public string CIN = "";
    public string InvoiceDate = "";
    public string InvoiceNumber = "";
    public string Address = "";
    public int Amount;
    public string TranscationTitle = "";
    public string TranscationID = "";
    public string CustomerName = "";
    public string CustomerEmail = "";

    // The rest is filled for contest prizes only.
    public string ContestName = "";
    public string TicketPrice = "";
    public string ContestGST = "";
    public string PoolContribution = "";
    public string WinningBeforeTDS = "";
    public string WinningAfterTDS = "";
    public string FinalAmount = "";
    public string TotalAmount = "";

    public InvoiceDetailsData()
    {
    }

    public InvoiceDetailsData(int amount, string title, TranscationType type, string id)
    {
        Amount = amount;
        TranscationTitle = title;
        _TranscationType = type;
        // One id serves as both transaction and invoice number.
        TranscationID = InvoiceNumber = id;
    }

    public InvoiceDetailsData(int amount, string title, TranscationType type, string id, ContestData contest)
        : this(amount, title, type, id)
    {
        ContestName = contest.MatchType;
        TicketPrice = Text(contest.EntryFee);
        ContestGST = Text(contest.EntryFee * ContestTaxRate);
        PoolContribution = Text(contest.Slots);
        // Works back from the prize paid: an amount of 100 is shown as "110" before tax and "100"
        // after it.
        WinningBeforeTDS = Text(amount * PrizeBeforeTax);
        WinningAfterTDS = FinalAmount = TotalAmount = Text(amount);
    }

    /// <summary>Fills in who issues the record, to whom and when.</summary>
    public void Issue(InvoiceIssuer issuer, User customer, DateTime moment)
    {
        // Copies the values, so later changes to the issuer or customer leave this record as it
        // was.
        GST = issuer.GST;
        PAN = issuer.PAN;
        TAN = issuer.TAN;
        CIN = issuer.CIN;
        Address = issuer.Address;
        CustomerName = customer.Name;
        CustomerEmail = customer.Email;
        InvoiceDate = moment.ToString(DateForm, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Keeps at most two decimals and drops trailing zeros, always with a point: 4.50 becomes
    /// "4.5".
    /// </summary>
    private static string Text(decimal amount) => amount.ToString("0.##", CultureInfo.InvariantCulture);
}
