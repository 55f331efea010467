namespace Velmar.Game;

/// <summary>A box to tick for a document, beside the way to read it.</summary>
internal sealed class AgreementRow : Row
{
    public AgreementRow(string name, string document, Action read) : base(Space.Small)
    {
        Accepted = new Checkbox($"I accept the {document}") { Name = name };
        Add(Accepted.Grow());
        Add(new Button(ButtonRole.Quiet, "Read") { Name = $"read-{name}", Compact = true, OnClick = read });
    }

    public Checkbox Accepted { get; }
}
