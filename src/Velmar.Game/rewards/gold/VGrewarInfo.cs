namespace Velmar.Game;

/// <summary>The reasons for the gold earned in this journey, added to the label each time it becomes active.</summary>
internal sealed class VGrewarInfo : Label
{
    private readonly string heading;

    public VGrewarInfo(string heading = "") : base(TextRole.Body, heading) => (this.heading, Wrap) = (heading, true);

    protected override void OnEnabled() =>
        Text = heading + string.Concat(PlayFabManager.Manager!.listOfVgObtained.Select(reason => reason + "\n\n"));
}
