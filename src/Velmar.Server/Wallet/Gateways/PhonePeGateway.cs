/*
 * Starts PhonePe payments by SDK, web page or UPI intent, and asks for their status. Open signs
 * the Base64 of Payload's JSON and picks the link that belongs to the road; Status signs its path
 * instead and turns the answer's code into a verdict. TESTING selects merchant, salt key and
 * address together, so that each signature matches the host it goes to. DepositDesk calls
 * NewOrderId, then Open, then Status when the order is checked.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Velmar.Server;

/// <summary>The PhonePe Payment Gateway's pay and status requests.</summary>
internal sealed class PhonePeGateway(
    ServiceCalls calls, OutsideServices outside, PaymentAddresses addresses, IOptions<PhonePeSettings> options)
    : IPaymentGateway
{
    private const string API_Endpoint_Pay = "/pg/v1/pay";
    private const string API_Endpoint_Status = "/pg/v1/status";
    private const string Json = "application/json";
    private const int PageIdLength = 20;

    private readonly PhonePeSettings settings = options.Value;

    public string HookMsg => settings.HookMsg;

    public bool InSandbox => outside.IsInSandbox(PaymentRequestLink);

    // Every road asks for its status at the same address, even when it pays at its own.
    public bool IsSetUp => PaymentRequestLink is not null;

    private string MERCHANT_ID => settings.TESTING ? settings.TEST_MERCHANT_ID : settings.PROD_MERCHANT_ID;

    private string Salt_Key => settings.TESTING ? settings.Sample_Salt_Key : settings.Prod_Salt_Key;

    /// <summary>
    /// Null when PaymentAddresses withholds an address, which makes IsSetUp false and has
    /// DepositDesk.Start refuse the deposit.
    /// </summary>
    private string? PaymentRequestLink => settings.TESTING
        ? addresses.AddressOf(settings.TestPaymentRequestLink, "/phonepe/apis/pg-sandbox")
        : addresses.AddressOf(settings.ProdPaymentRequestLink, "/phonepe/apis/hermes");

    public string NewOrderId(DepositRoad road) => road == DepositRoad.PhonePeSdk
        ? TransactionIds.GenerateRandomTransactionId(TransactionIds.Length, Random.Shared)
        : TransactionIds.GenerateNumericTransactionId(PageIdLength, Random.Shared);

    /// <summary>
    /// Covers the Base64 text and not the JSON, so Open must send the very string that it signed.
    /// </summary>
    public string Pay_X_Verify(string base64String) => Sign(base64String + API_Endpoint_Pay);

    public string StatusX_Verify(string orderId) => Sign(StatusPath(orderId));

    /// <summary>The pay request's JSON, whose keys keep their order.</summary>
    public string Payload(string orderId, StartDeposit deposit, User payer)
    {
        var byIntent = deposit.Road == DepositRoad.PhonePeUpi;
        // Amounts travel in paise: 500 rupees become 50000. Only the SDK road names the payer; the
        // others send one fixed user id, and the mobile number below is fixed for every road.
        var payload = new JsonObject
        {
            ["merchantId"] = MERCHANT_ID,
            ["merchantTransactionId"] = orderId,
            ["merchantUserId"] = deposit.Road == DepositRoad.PhonePeSdk ? payer.PhoneNumber : "MUID123",
            ["amount"] = deposit.Rupees * DepositAmounts.PaisePerRupee,
        };
        if (!byIntent)
        {
            payload["redirectUrl"] = HookMsg;
            payload["redirectMode"] = "REDIRECT";
        }

        payload["callbackUrl"] = HookMsg;
        payload["mobileNumber"] = "9999999999";
        if (deposit.Road != DepositRoad.PhonePePage)
        {
            payload["deviceContext"] = new JsonObject { ["deviceOS"] = "ANDROID" };
        }

        payload["paymentInstrument"] = byIntent
            ? new JsonObject { ["type"] = "UPI_INTENT", ["targetApp"] = "com.phonepe.app" }
            : new JsonObject { ["type"] = "PAY_PAGE" };
        return payload.ToJsonString(Api.Json);
    }

    public async Task<string?> Open(string orderId, StartDeposit deposit, User payer)
    {
        var byIntent = deposit.Road == DepositRoad.PhonePeUpi;
        var base64String = Convert.ToBase64String(Encoding.UTF8.GetBytes(Payload(orderId, deposit, payer)));
        // UpiIntentLink is a whole address and is used as it stands, while otherwise the pay path
        // is added to the configured link. The signature covers the pay path in both cases.
        var answer = await calls.Send(
            "The PhonePe pay request",
            byIntent && settings.UpiIntentLink is { Length: > 0 } own ? own : AddressOf(API_Endpoint_Pay),
            new StringContent($$"""{"request":"{{base64String}}"}""", Encoding.UTF8, Json),
            ("accept", Json),
            ("X-VERIFY", Pay_X_Verify(base64String)));
        // The answer's success flag is not looked at here: a link missing at any level gives null,
        // and DepositDesk.Start then drops the order.
        var instrument = answer?.As<PaymentResponse>()?.data?.instrumentResponse;
        return byIntent ? instrument?.intentUrl : instrument?.redirectInfo?.url;
    }

    public async Task<DepositVerdict> Status(string orderId)
    {
        var answer = await calls.Send(
            "The PhonePe status request",
            AddressOf(StatusPath(orderId)),
            body: null,
            ("accept", Json),
            ("X-VERIFY", StatusX_Verify(orderId)),
            ("X-MERCHANT-ID", MERCHANT_ID));
        // A success counts only with data that names this order or none; without data, or for
        // another id, it becomes NoAnswer and the order stays open. The cast to decimal comes
        // before the division, so 50050 paise confirm 500.5 rupees and not 500. An answer with
        // another code, or with none, is Other, which Deposit.After gives up after 90 days.
        return answer?.As<ResponseData>() switch
        {
            { code: "PAYMENT_SUCCESS", data: { } paid } when (paid.merchantTransactionId ?? orderId) == orderId =>
                Deposits.Confirmed((decimal)paid.amount / DepositAmounts.PaisePerRupee),
            null or { code: "PAYMENT_SUCCESS" } => new(DepositState.NoAnswer),
            { code: "PAYMENT_PENDING" } => new(DepositState.Pending),
            { code: "PAYMENT_ERROR" } => new(DepositState.Failed),
            { code: "TRANSACTION_NOT_FOUND" } => new(DepositState.NotFound),
            _ => new(DepositState.Other),
        };
    }

    /// <summary>
    /// Serves both the address and the signature, which must agree to the letter.
    /// </summary>
    private string StatusPath(string orderId) => $"{API_Endpoint_Status}/{MERCHANT_ID}/{orderId}";

    private string? AddressOf(string path) => PaymentRequestLink is { } link ? link + path : null;

    /// <summary>
    /// The salt key is hashed behind the text and not sent itself; the index tells the gateway
    /// which key was used. With index 1 the result is 64 hex digits followed by ###1.
    /// </summary>
    private string Sign(string text) => $"{Digests.CalculateSHA256Hash(text + Salt_Key)}###{settings.Salt_Index}";

    private sealed record PaymentResponse(TranscationData? data);

    private sealed record TranscationData(InstrumentResponse? instrumentResponse);

    private sealed record InstrumentResponse(RedirectInfo? redirectInfo, string? intentUrl);

    private sealed record RedirectInfo(string? url);

    private sealed record ResponseData(string? code, TranscationResponseData? data);

    private sealed record TranscationResponseData(string? merchantTransactionId, long amount);
}
