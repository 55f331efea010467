/*
 * Lets the player pick a city, or none, as the position of a computer. A pick is written to the
 * preferences at once through ChosenCity, so "Done" only closes the dialog. Closing then tells the
 * message box and has LocationFinder take a new fix, which is what makes the pick count.
 */
namespace Velmar.Game;

/// <summary>Stands in for the device's location settings. Closing it counts as coming back to the game.</summary>
internal sealed class LocationSettings : Panel
{
    public LocationSettings(ChosenCity location) : base(Layers.Menu)
    {
        var group = new ToggleGroup();
        // Null, for location off, must stay last: tabs and choices share their indexes, and the
        // layout below takes the last tab out of the grid.
        City?[] choices = [.. ChosenCity.Cities, null];
        var tabs = choices.Select(city => group.Add(city is null
            ? new Tab("Location off", Icons.Prohibit) { Name = "location-off" }
            : new Tab($"{city.Name}, {city.State}", Icons.MapPin) { Name = city.Name, InSideBar = true })).ToArray();
        // Mumbai gives 1, and no city gives 6, the index of the null. It is set before the handler
        // is attached, so showing the stored choice does not save it again.
        group.SelectedIndex = Array.IndexOf(choices, location.City);
        group.Selected += index => location.City = choices[index];

        var done = new Button(ButtonRole.Primary, "Done") { Name = "done", AnswersBack = true, OnClick = OffPanel };
        Body.Add(new Dialog("Location")
        {
            Content = new Column(Space.Medium)
            {
                new Paragraph(
                    TextRole.Quiet,
                    "This computer cannot tell where it is. Choose the city you are playing from: "
                        + "some states do not allow contests for money.",
                    Align.Center),
                new Well(Space.Small) { new Grid(2, Space.Tiny).With(tabs[..^1]) },
                new Row(Space.Medium) { tabs[^1], new Spacer(), done.Sized(Extent.ArtLarge) },
            },
        });
    }

    public override void OffCanvas()
    {
        Destroy();
        App.Find<Message_Panel>()?.ReturnFromSettings();
        LocationFinder.Manager!.InitLocationServices();
    }

    protected override void OnCreated() => ShowPanel();
}
