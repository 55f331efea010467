namespace Velmar.Sandbox;

/// <summary>
/// A person who does not exist. No real Aadhaar number begins with a 0, and no real mobile number does.
/// </summary>
internal sealed record SampleIdentity(
    string Name,
    string NameAtBank,
    string Gender,
    string Pan,
    string Aadhaar,
    string Phone,
    string Account,
    string Ifsc)
{
    /// <summary>
    /// The first one's names pass the withdrawal's name check. The second one's bank has another name.
    /// </summary>
    public static IReadOnlyList<SampleIdentity> All { get; } =
    [
        new("Tara Sample", "TARA SAMPLE", "F",
            "TESTP0001A", "000011112222", "0000000001", "000123456789", "TEST0000001"),
        new("Dev Example", "MR D EXAMPLE", "M",
            "TESTP0002B", "000033334444", "0000000002", "000987654321", "TEST0000002"),
    ];
}
