/*
 * Turns a deposit into an Airpay UPI order and later asks whether it was paid. DepositDesk takes
 * an id from NewOrderId, stores the order and calls Open, which sends OrderRequest's encrypted
 * body and decrypts the payment link from the answer. Status posts VerificationForm and has
 * VerdictOf read the XML that comes back. The checksums and the cipher sit in AirpayKeys, and
 * AddressOf supplies the host for both requests.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Xml;
using System.Xml.Linq;

namespace Velmar.Server;

/// <summary>Airpay's UPI orders and their verification.</summary>
internal sealed class AirpayGateway(
    ServiceCalls calls,
    OutsideServices outside,
    PaymentAddresses addresses,
    IOptions<AirpaySettings> options,
    TimeProvider clock) : IPaymentGateway
{
    /// <summary>
    /// DepositDesk.Find refuses an id with anything but ASCII letters and digits, so another
    /// character here would leave orders that their player cannot check.
    /// </summary>
    private const string IdAlphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";
    private const int IdLength = 30;

    private readonly AirpaySettings merchant = options.Value;
    private readonly AirpayKeys keys = new(options.Value);

    public bool InSandbox => outside.IsInSandbox(AddressOf("/airpay"));

    public bool IsSetUp => AddressOf("") is not null;

    public string NewOrderId(DepositRoad road) => RandomNumberGenerator.GetString(IdAlphabet, IdLength);

    /// <summary>
    /// The body of an order request. Its checksum covers the order's values in the order of their keys.
    /// </summary>
    public string OrderRequest(string orderId, int rupees, User payer, string iv)
    {
        // Insertion order matters: keys.Checksum joins these values in this order without
        // separators, so merchant 100001, the order id and an amount of 500 run together at its
        // start. Moving, adding or dropping an entry changes the checksum.
        var order = new OrderedDictionary<string, string>
        {
            ["mercid"] = merchant.MerchantId,
            ["orderid"] = orderId,
            ["amount"] = rupees.ToString(CultureInfo.InvariantCulture),
            ["buyerPhone"] = payer.PhoneNumber,
            ["buyerEmail"] = payer.Email,
            ["mer_dom"] = Convert.ToBase64String(Encoding.UTF8.GetBytes(merchant.MerchantDomain)),
            ["call_type"] = "upiqr",
        };
        var encData = keys.EncryptString(JsonSerializer.Serialize(order, Api.Json), iv);
        // The checksum takes its date from the clock's local time, so around midnight the server's
        // time zone decides which day it names.
        var checksum = keys.Checksum(order.Values, clock.GetLocalNow());
        return JsonSerializer.Serialize(new { encData, checksum, mercid = merchant.MerchantId }, Api.Json);
    }

    public KeyValuePair<string, string>[] VerificationForm(string orderId) =>
    [
        new("merchant_id", merchant.MerchantId),
        new("merchant_txn_id", orderId),
        new("private_key", keys.PrivateKey),
        new("checksum", keys.Checksum([merchant.MerchantId, orderId], clock.GetLocalNow())),
    ];

    public async Task<string?> Open(string orderId, StartDeposit deposit, User payer)
    {
        var body = OrderRequest(orderId, deposit.Rupees, payer, AirpayKeys.NewIv());
        var answer = await calls.Send(
            "The Airpay order",
            AddressOf("/airpay/api/generateOrder"),
            new StringContent(body, Encoding.UTF8, "application/json"));
        // A failed call, missing data, text that does not decrypt or JSON without a QR string each
        // give null, and DepositDesk.Start then deletes the stored order.
        return answer is { Succeeded: true }
            && answer.As<MyData>()?.Data is { } data
            && keys.DecryptString(data) is { } json
                ? ServiceAnswer.Parse<DecryptedResponse>(json)?.QRCODE_STRING
                : null;
    }

    public async Task<DepositVerdict> Status(string orderId)
    {
        var answer = await calls.Send(
            "The Airpay verification",
            AddressOf("/airpay/order/verify.php"),
            new FormUrlEncodedContent(VerificationForm(orderId)));
        try
        {
            return answer is { Succeeded: true } ? VerdictOf(answer.Body, orderId) : new(DepositState.NoAnswer);
        }
        catch (XmlException)
        {
            // NoAnswer does not settle an order in Deposit.After, so a garbled answer only means
            // that it is asked about again later.
            return new(DepositState.NoAnswer);
        }
    }

    private static DepositVerdict VerdictOf(string xml, string orderId)
    {
        // A reader of its own refuses a document type, and the entities that one could bring.
        using var reader = XmlReader.Create(new StringReader(xml.Trim()));
        var response = XDocument.Load(reader);
        // A 200 counts as paid only if the answer names this order or none, and its amount parses.
        // AMOUNT 500.00 confirms 500 rupees: the gateway's figure is taken, not the order's. If
        // the guard fails, the second 200 arm gives NoAnswer, which keeps the order open.
        return First("TRANSACTIONSTATUS") switch
        {
            "200" when (First("TRANSACTIONID") ?? orderId) == orderId
                && decimal.TryParse(First("AMOUNT"), CultureInfo.InvariantCulture, out var rupees) =>
                Deposits.Confirmed(rupees),
            "200" or null => new(DepositState.NoAnswer),
            "211" => new(DepositState.Pending),
            "503" => new(DepositState.NotFound),
            "400" => new(DepositState.Failed),
            _ => new(DepositState.Other),
        };

        string? First(string name) => response.Descendants(name).FirstOrDefault()?.Value.Trim();
    }

    private string? AddressOf(string path) =>
        addresses.AddressOf(merchant.BaseAddress, "") is { } host ? host + path : null;

    private sealed record MyData(string? Data);

    private sealed record DecryptedResponse(string? QRCODE_STRING);
}
