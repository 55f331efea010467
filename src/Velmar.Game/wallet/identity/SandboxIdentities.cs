using System.Net.Http.Json;
using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace Velmar.Game;

/// <summary>A made-up person whom the sandbox's identity service knows.</summary>
internal sealed record SandboxIdentity(
    string Name, string NameAtBank, string Pan, string Aadhaar, string Phone, string Account, string Ifsc);

/// <summary>Offers the sandbox's people, to fill a form with. Where there is no sandbox it stays hidden.</summary>
internal sealed class SandboxIdentities : Column
{
    private readonly Column rows = new(Space.Tiny);
    private readonly Func<SandboxIdentity, string> number;
    private readonly Action<SandboxIdentity> fill;
    private SandboxIdentity[] people = [];

    public SandboxIdentities(Func<SandboxIdentity, string> number, Action<SandboxIdentity> fill) : base(Space.Small)
    {
        this.number = number;
        this.fill = fill;
        Active = false;
        Children.Add([new Pill("Sandbox: pick a made-up person", Palette.Teal, Icons.Flask), rows]);
    }

    public string? PhoneOf(string aadhaar) => people.FirstOrDefault(person => person.Aadhaar == aadhaar)?.Phone;

    public async Task Load()
    {
        people = people.Length > 0 ? people : await this.Await(App.Track(Read(ServerConnection.Current, App.Log)));
        rows.Children.Replace([.. people.Select(RowOf)]);
        Active = people.Length > 0;
    }

    private static async Task<SandboxIdentity[]> Read(ServerConnection server, ILogger log)
    {
        try
        {
            using var answer =
                await server.Http.GetAsync(new Uri(await server.Address, $"{Api.SandboxPath}/identity/samples"));
            return answer.IsSuccessStatusCode ? await answer.Content.ReadFromJsonAsync<SandboxIdentity[]>() ?? [] : [];
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or JsonException)
        {
            log.LogWarning("The sandbox's identities could not be read: {Reason}", error.Message);
            return [];
        }
    }

    private MenuRow RowOf(SandboxIdentity person, int index)
    {
        var matches = Withdrawals.NameCheck(new() { Pan_Name = person.Name, BankAccountName = person.NameAtBank });
        var remark = matches ? new Pill("Names match", Palette.Green) : new Pill("Bank name differs", Palette.Orange);
        return new(Icons.User, Palette.Teal, person.Name, number(person), remark)
        {
            Name = $"sample-{index}",
            OnClick = () => fill(person),
        };
    }
}
