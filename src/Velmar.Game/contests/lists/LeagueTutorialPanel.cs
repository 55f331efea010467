namespace Velmar.Game;

/// <summary>The guide's hints. Only the one about the filters has a way to be shown so far.</summary>
internal sealed class LeagueTutorialPanel : Widget
{
    private readonly Pill FilterUIClick =
        new("Sort the list, or show one kind of contest", Palette.Action, Icons.Lightbulb) { Active = false };

    public LeagueTutorialPanel() => Add(FilterUIClick);

    public void FilterCheck() => FilterUIClick.Active = true;
}
