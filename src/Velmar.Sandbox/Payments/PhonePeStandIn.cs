using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Velmar.Sandbox;

/// <summary>A merchant account at one of the gateway's two addresses.</summary>
internal sealed record PhonePeMerchant(string BasePath, string Id, string SaltKey)
{
    public static PhonePeMerchant Production { get; } =
        new("/phonepe/apis/hermes", "SANDBOXMERCHANT", "00000000-0000-4000-8000-000000000001");

    public static PhonePeMerchant Test { get; } =
        new("/phonepe/apis/pg-sandbox", "SANDBOXTESTMERCHANT", "00000000-0000-4000-8000-000000000002");
}

/// <summary>Answers pay and status requests as the PhonePe gateway does, for one merchant.</summary>
internal sealed class PhonePeStandIn(Bank bank, Script script, PhonePeMerchant account)
{
    private readonly string basePath = account.BasePath;
    private readonly string merchantId = account.Id;

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost(basePath + "/pg/v1/pay", Pay);
        routes.MapGet(basePath + "/pg/v1/status/{merchant}/{id}", Status);
    }

    private static IResult Refusal(string code, int status = StatusCodes.Status400BadRequest) =>
        Results.Json(new { success = false, code, message = "The request was refused." }, statusCode: status);

    private static Order? Decode(string base64)
    {
        try
        {
            return Base64.IsValid(base64) ? JsonSerializer.Deserialize<Order>(Convert.FromBase64String(base64)) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private bool IsSigned(HttpRequest http, string text) => http.Headers["X-VERIFY"]
        == Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text + account.SaltKey))) + "###1";

    private IResult Pay(HttpRequest http, Envelope body)
    {
        if (body.Request is null || !IsSigned(http, body.Request + "/pg/v1/pay"))
        {
            return Refusal("UNAUTHORIZED", StatusCodes.Status401Unauthorized);
        }

        return script.Play("phonepe-pay", cue =>
        {
            if (cue == Cue.Failure
                || Decode(body.Request) is not { amount: > 0, merchantTransactionId: { Length: > 0 } id } order
                || order.merchantId != merchantId
                || !id.All(char.IsAsciiLetterOrDigit)
                || order is not ({ paymentInstrument.type: "UPI_INTENT" } or { redirectUrl.Length: > 0 })
                || !bank.Open(new(id, order.amount, order.redirectUrl)))
            {
                return Refusal("BAD_REQUEST");
            }

            var sandbox = $"{http.Scheme}://{http.Host}{http.Path.Value![..http.Path.Value!.IndexOf(basePath)]}";
            object instrumentResponse = order.paymentInstrument?.type == "UPI_INTENT"
                ? new { type = "UPI_INTENT", intentUrl = Checkout.UpiLinkOf(bank.Find(id)!) }
                : new { type = "PAY_PAGE", redirectInfo = new { url = $"{sandbox}/checkout/{id}", method = "GET" } };
            var data = new { merchantId, merchantTransactionId = id, instrumentResponse };
            return Results.Json(
                new { success = true, code = "PAYMENT_INITIATED", message = "Payment initiated", data });
        });
    }

    private IResult Status(HttpRequest http, string merchant, string id)
    {
        if (merchant != merchantId || http.Headers["X-MERCHANT-ID"] != merchantId
            || !IsSigned(http, $"/pg/v1/status/{merchant}/{id}"))
        {
            return Refusal("UNAUTHORIZED", StatusCodes.Status401Unauthorized);
        }

        return script.Play("phonepe-status", cue =>
        {
            if (bank.Find(id) is not { } payment)
            {
                return Refusal("TRANSACTION_NOT_FOUND");
            }

            var (code, state) = bank.StateOf(payment, cue) switch
            {
                PaymentState.Paid => ("PAYMENT_SUCCESS", "COMPLETED"),
                PaymentState.Failed => ("PAYMENT_ERROR", "FAILED"),
                _ => ("PAYMENT_PENDING", "PENDING"),
            };
            var data = new
            {
                merchantId,
                merchantTransactionId = id,
                transactionId = $"S{id}",
                amount = payment.Paise,
                state,
                responseCode = code,
                paymentInstrument = new { type = "UPI", utr = "000000000000" },
            };
            return Results.Json(new { success = state != "FAILED", code, message = $"The payment is {state}.", data });
        });
    }

    private sealed record Envelope(string? Request);

    private sealed record Order(
        string? merchantId, string? merchantTransactionId, long amount,
        string? redirectUrl, Instrument? paymentInstrument);

    private sealed record Instrument(string? type);
}
