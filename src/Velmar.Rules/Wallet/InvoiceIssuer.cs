namespace Velmar.Rules;

/// <summary>The operator's tax ids and address on every invoice. The defaults are plainly not real.</summary>
public sealed record InvoiceIssuer
{
    public string GST { get; init; } = "00SAMPL0000E0Z0";

    public string PAN { get; init; } = "SAMPL0000E";

    public string TAN { get; init; } = "SMPL00000E";

    public string CIN { get; init; } = "U00000XX0000PTC000000";

    public string Address { get; init; } = "1 Example Street, Sample City 000000";
}
