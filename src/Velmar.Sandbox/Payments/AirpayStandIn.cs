/*
 * Plays a payment gateway with two endpoints: one opens an order at the bank and returns a UPI
 * link, the other reports how that payment stands. An order arrives encrypted and is answered
 * encrypted, while a verification is a plain form answered in XML. Both carry a checksum that
 * covers the local date, and both are authenticated before the script's cue is considered. The
 * payments themselves are kept by the bank, which links the two calls by order id.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Xml.Linq;

namespace Velmar.Sandbox;

/// <summary>Answers orders and verifications as Airpay does, for one merchant.</summary>
internal sealed class AirpayStandIn(Bank bank, Script script, TimeProvider clock)
{
    private const int MerchantId = 100001;
    private const string UserName = "1000001";
    private const string Password = "sandb0x1";
    private const string Secret = "sandboxsecret001";
    private const int IvLength = 16;

    /// <summary>
    /// The order of these keys is part of the protocol: the values are joined in this order for the
    /// checksum, and an order with missing, extra or rearranged keys is refused.
    /// </summary>
    private static readonly string[] OrderKeys =
        ["mercid", "orderid", "amount", "buyerPhone", "buyerEmail", "mer_dom", "call_type"];

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost("/airpay/api/generateOrder", GenerateOrder);
        routes.MapPost("/airpay/order/verify.php", Verify).DisableAntiforgery();
    }

    private static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>
    /// Checksums are compared as text, so the lower case hex matters.
    /// </summary>
    private static string Sha256(string text) => Convert.ToHexStringLower(SHA256.HashData(Bytes(text)));

    /// <summary>
    /// The key is the MD5 digest written as 32 hex characters and used as 32 bytes, which selects
    /// AES-256. The IV must encode to exactly 16 bytes. Mode and padding are the defaults of Aes,
    /// CBC with PKCS7.
    /// </summary>
    private static byte[] Transform(bool encrypt, string iv, byte[] input)
    {
        using var aes = Aes.Create();
        aes.Key = Bytes(Convert.ToHexStringLower(MD5.HashData(Bytes(Secret))));
        aes.IV = Bytes(iv);
        using var transform = encrypt ? aes.CreateEncryptor() : aes.CreateDecryptor();
        return transform.TransformFinalBlock(input, 0, input.Length);
    }

    /// <summary>
    /// The text is the 16 characters of the IV followed by Base64. Null, text with nothing after
    /// the IV, bad Base64, a failed decryption and malformed JSON all end as null, so the caller
    /// has one case to refuse.
    /// </summary>
    private static OrderedDictionary<string, string>? Decrypt(string? text)
    {
        try
        {
            return text is { Length: > IvLength }
                ? JsonSerializer.Deserialize<OrderedDictionary<string, string>>(
                    Transform(encrypt: false, text[..IvLength], Convert.FromBase64String(text[IvLength..])))
                : null;
        }
        catch (Exception error) when (error is FormatException or CryptographicException or JsonException)
        {
            return null;
        }
    }

    private static IResult Refusal(string message) => Results.Json(new { status = 400, message });

    /// <summary>
    /// The outcome is told by TRANSACTIONSTATUS, as the HTTP status is 200 even for a failure.
    /// Without a payment, the id and amount are empty.
    /// </summary>
    private static IResult Transaction(int status, string message, Payment? payment = null) => Results.Content(
        new XElement("RESPONSE", new XElement(
            "TRANSACTION",
            new XElement("TRANSACTIONSTATUS", new XCData($"{status}")),
            new XElement("MESSAGE", new XCData(message)),
            new XElement("TRANSACTIONID", new XCData(payment?.Id ?? "")),
            new XElement("AMOUNT", new XCData(payment is null ? "" : Checkout.RupeesOf(payment))),
            new XElement("CHMOD", new XCData("upi")),
            new XElement("CURRENCYCODE", new XCData("356")))).ToString(),
        "text/xml");

    /// <summary>A request that was made just before midnight may arrive after it.</summary>
    private bool Matches(string? checksum, string data) =>
        new[] { clock.GetLocalNow(), clock.GetLocalNow().AddMinutes(-1) }.Any(day => checksum == Sha256(
            string.Create(CultureInfo.InvariantCulture,
                $"{Sha256($"{UserName}~:~{Password}")}@{data}{day:yyyy-MM-dd}")));

    private IResult GenerateOrder(OrderRequest request)
    {
        if (request.Mercid != $"{MerchantId}" || Decrypt(request.EncData) is not { } order
            || !order.Keys.SequenceEqual(OrderKeys) || !Matches(request.Checksum, string.Concat(order.Values)))
        {
            return Refusal("Wrong checksum");
        }

        return script.Play("airpay-order", cue =>
        {
            var id = order["orderid"];
            // Opening the payment comes last because it changes the bank's state, so only an order
            // that passed the other tests reaches it. The amount must be whole rupees above zero:
            // "50" passes, "50.00" and "0" do not. The cast to long comes before the
            // multiplication, which could overflow an int.
            if (cue == Cue.Failure || id?.All(char.IsAsciiLetterOrDigit) != true
                || !int.TryParse(order["amount"], CultureInfo.InvariantCulture, out var rupees) || rupees <= 0
                || !bank.Open(new(id, (long)rupees * Bank.PaisePerRupee, ReturnTo: null)))
            {
                return Refusal("Invalid order");
            }

            // Sixteen hex characters are also sixteen bytes, the size of an AES block. A fresh IV
            // keeps equal answers from encrypting alike.
            var iv = RandomNumberGenerator.GetHexString(IvLength, lowercase: true);
            var answer = new
            {
                QRCODE_STRING = Checkout.UpiLinkOf(bank.Find(id)!),
                MID = MerchantId,
                RID = id,
                status = 200,
            };
            // Serialized here without web defaults, so the names keep their capitals; Results.Json
            // would by default send MID as mid.
            var cipherText = Transform(encrypt: true, iv, JsonSerializer.SerializeToUtf8Bytes(answer));
            return Results.Json(new { data = iv + Convert.ToBase64String(cipherText) });
        });
    }

    private IResult Verify(IFormCollection form)
    {
        // A missing form field becomes an empty string rather than null.
        var id = $"{form["merchant_txn_id"]}";
        if (form["merchant_id"] != $"{MerchantId}" || form["private_key"] != Sha256($"{Secret}@{UserName}:|:{Password}")
            || !Matches(form["checksum"], $"{MerchantId}{id}"))
        {
            return Transaction(403, "Authentication failed");
        }

        // An unknown id is answered with 503 whatever the cue. For a known payment the cue goes to
        // the bank, and a state that is neither paid nor failed is reported as in process.
        return script.Play("airpay-verify", cue => bank.Find(id) is not { } payment
            ? Transaction(503, "No records found")
            : bank.StateOf(payment, cue) switch
            {
                PaymentState.Paid => Transaction(200, "Success", payment),
                PaymentState.Failed => Transaction(400, "Failed", payment),
                _ => Transaction(211, "Transaction in process", payment),
            });
    }

    /// <summary>
    /// The fields are nullable so that a request lacking one reaches the handler and gets its
    /// ordinary refusal.
    /// </summary>
    private sealed record OrderRequest(string? EncData, string? Checksum, string? Mercid);
}
