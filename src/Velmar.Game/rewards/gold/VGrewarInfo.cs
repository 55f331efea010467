namespace Velmar.Game;

/// <summary>The reasons for the gold earned in this journey, as they stand when the label is created.</summary>
internal sealed class VGrewarInfo : Label
{
    public VGrewarInfo() : base(TextRole.Body) => Wrap = true;

    protected override void OnCreated() =>
        Text += string.Concat(PlayFabManager.Manager!.listOfVgObtained.Select(reason => reason + "\n\n"));
}
