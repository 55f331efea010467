/*
 * Lists made-up people from the sandbox so that a tap fills in the form of a verification step.
 * Load fetches them, builds a row for each and shows the column only if there are some. The owning
 * step supplies two delegates: one picks the number that a row displays, the other copies the
 * person into its fields.
 */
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

    /// <summary>
    /// Null for an unknown number, and for every number until Load has brought the people.
    /// </summary>
    public string? PhoneOf(string aadhaar) => people.FirstOrDefault(person => person.Aadhaar == aadhaar)?.Phone;

    public async Task Load()
    {
        // People are fetched once and kept. An empty or missing answer leaves the array empty, so
        // the next opening of the step asks again.
        if (people.Length == 0)
        {
            var samples = new SandboxClient(App).Ask<SandboxIdentity[]>(HttpMethod.Get, "identity/samples");
            people = await this.Await(samples) ?? [];
        }

        rows.Children.Replace([.. people.Select(RowOf)]);
        Active = people.Length > 0;
    }

    private MenuRow RowOf(SandboxIdentity person, int index)
    {
        // Runs the same name check as withdrawals, so the pill tells beforehand whether this
        // person's PAN and bank names will agree.
        var matches = Withdrawals.NameCheck(new() { Pan_Name = person.Name, BankAccountName = person.NameAtBank });
        var remark = matches ? new Pill("Names match", Palette.Green) : new Pill("Bank name differs", Palette.Orange);
        return new(Icons.User, Palette.Teal, person.Name, number(person), remark)
        {
            Name = $"sample-{index}",
            OnClick = () => fill(person),
        };
    }
}
