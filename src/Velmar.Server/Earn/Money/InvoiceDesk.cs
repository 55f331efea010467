using System.Text.Json.Nodes;

namespace Velmar.Server;

/// <summary>Turns a transaction into its history document: signed by the operator, dated and stamped.</summary>
internal sealed class InvoiceDesk(IOptions<EarnSettings> settings, TimeProvider clock)
{
    private readonly TimeZoneInfo zone = settings.Value.InvoiceTimeZone is { Length: > 0 } name
        ? TimeZoneInfo.FindSystemTimeZoneById(name)
        : clock.LocalTimeZone;

    public JsonObject Issue(InvoiceDetailsData invoice, User customer)
    {
        var now = clock.GetUtcNow();
        invoice.Issue(settings.Value.Issuer, customer, TimeZoneInfo.ConvertTime(now, zone).DateTime);
        return DocumentJson.Stamped(invoice, DocumentJson.TranscationTime, now);
    }
}
