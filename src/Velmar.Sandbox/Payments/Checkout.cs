using System.Globalization;
using System.Web;

namespace Velmar.Sandbox;

/// <summary>Where the payer meets the pretend bank: a pay page, and what a UPI app does with a link.</summary>
internal sealed class Checkout(Bank bank)
{
    public static string RupeesOf(Payment payment) =>
        ((decimal)payment.Paise / Bank.PaisePerRupee).ToString("0.00", CultureInfo.InvariantCulture);

    public static string UpiLinkOf(Payment payment) =>
        $"upi://pay?pa=velmar@sandbox&pn=Velmar%20Quenta&tr={payment.Id}&tn=Order%20{payment.Id}"
        + $"&am={RupeesOf(payment)}&cu=INR";

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet("/checkout/{id}", (string id) =>
            bank.Find(id) is { } payment
                ? Results.Content(Page(payment), "text/html; charset=utf-8")
                : Results.NotFound());
        routes.MapPost("/checkout/{id}", (string id, [FromForm] PayerChoice choice) =>
            bank.Choose(id, choice)?.ReturnTo is { } address ? Results.Redirect(address) : Results.NotFound())
            .DisableAntiforgery();

        // The stand-ins for the SDK and for the UPI apps, which show a sheet of their own and follow no redirect.
        routes.MapPost("/checkout/{id}/sdk", (string id, [FromForm] PayerChoice choice) =>
            Took(bank.Choose(id, choice)))
            .DisableAntiforgery();
        routes.MapPost("/upi", ([FromForm] string link, [FromForm] PayerChoice choice) => PayByUpi(link, choice))
            .DisableAntiforgery();
    }

    private static IResult Took(Payment? payment) => payment is null ? Results.NotFound() : Results.Ok();

    private static string Page(Payment payment) => $"""
        <!doctype html>
        <title>Sandbox payment</title>
        <h2>Pay Velmar Quenta</h2>
        <h1>₹{RupeesOf(payment)}</h1>
        <p>Order {HttpUtility.HtmlEncode(payment.Id)}</p>
        <p>Sandbox: no real money moves.</p>
        <form method="post">
          <button id="pay" name="choice" value="{PayerChoice.Pay}">Pay with the test card</button>
          <button id="pay-slowly" name="choice" value="{PayerChoice.PaySlowly}">Pay through a slow bank</button>
          <button id="decline" name="choice" value="{PayerChoice.Decline}">Decline</button>
        </form>
        """;

    private IResult PayByUpi(string link, PayerChoice choice)
    {
        var fields = HttpUtility.ParseQueryString(link[(link.IndexOf('?') + 1)..]);
        return decimal.TryParse(fields["am"], CultureInfo.InvariantCulture, out var rupees)
            && rupees is > 0 and < int.MaxValue
            ? Took(bank.Choose(fields["tr"] ?? "", choice, (long)(rupees * Bank.PaisePerRupee)))
            : Results.BadRequest();
    }
}
