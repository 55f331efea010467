namespace Velmar.Sandbox;

/// <summary>An SMS gateway that keeps each number's latest message for the game to show, and sends nothing.</summary>
internal sealed class SmsGateway
{
    private const int MostNumbers = 10_000;

    private readonly OrderedDictionary<string, string> latest = [];

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet("/sms/send", Send);
        routes.MapGet("/sms/inbox", (string number) =>
            Read(number) is { } text ? Results.Text(text) : Results.NotFound());
    }

    /// <summary>How the other stand-ins text a number.</summary>
    public void Deliver(string number, string message)
    {
        lock (latest)
        {
            latest.Remove(number);
            latest.Add(number, message);
            if (latest.Count > MostNumbers)
            {
                latest.RemoveAt(0);
            }
        }
    }

    private IResult Send(string? apikey, string? senderid, string? number, string? message)
    {
        if (string.IsNullOrEmpty(apikey) || string.IsNullOrEmpty(senderid) || string.IsNullOrEmpty(message)
            || number is not { Length: 10 } || !number.All(char.IsAsciiDigit))
        {
            return Results.Json(new { status = "ERROR", code = "001", description = "Invalid parameters" });
        }

        Deliver(number, message);
        var data = new { messageid = $"{Guid.NewGuid():N}", totnumber = 1, totalcredit = 1 };
        return Results.Json(new { status = "OK", code = "011", description = "Message submitted", data });
    }

    private string? Read(string number)
    {
        lock (latest)
        {
            return latest.GetValueOrDefault(number);
        }
    }
}
