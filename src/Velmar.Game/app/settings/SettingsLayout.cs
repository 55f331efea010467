/*
 * Builds all three pages of the settings dialog once and then switches between them, so a page
 * keeps its widgets and handlers while another is on show. The constructor picks no page: whoever
 * opens the dialog calls Show, which also sets the title and the way back.
 */
namespace Velmar.Game;

/// <summary>The settings' dialog, which shows one of its three pages.</summary>
internal sealed class SettingsLayout : Dialog
{
    private readonly Widget[] pages;

    public SettingsLayout() : base("Settings", closable: true)
    {
        MusicScreen = new Column(Space.Small)
        {
            SettingRow(Icons.MusicNotes, Palette.Violet, "Music", Music),
            SettingRow(Icons.SpeakerHigh, Palette.Action, "Sound effects", Sound),
            SettingRow(Icons.Vibrate, Palette.Teal, "Vibration", Vibration),
        };
        // Filled here because a field initializer cannot read other instance members, and after
        // MusicScreen is assigned, or the array would hold a null.
        pages = [OptionsScreen, MusicScreen, AccountScreen];
        Content = new Widget().With(pages);
        Heading.Parent!.Children.Insert(0, BackButton);
    }

    public IconButton BackButton { get; } = IconButton.Back();
    public OptionsPage OptionsScreen { get; } = new();
    public Widget MusicScreen { get; }
    public AccountPage AccountScreen { get; } = new();
    public Toggle Music { get; } = new() { Name = "music" };
    public Toggle Sound { get; } = new() { Name = "sound" };
    public Toggle Vibration { get; } = new() { Name = "vibration" };

    /// <summary>A named setting with its icon on the left and its control on the right.</summary>
    public static Well SettingRow(Sprite icon, Ink color, string name, Widget control) => new()
    {
        new Row(Space.Medium) { new IconBadge(icon, color), new Label(TextRole.Strong, name).Grow(), control },
    };

    public void Show(Widget page, string title)
    {
        pages.ShowOnly(page);
        Title = title;
        // The two lines below are opposites: Show(MusicScreen, "Sound") turns the back button on
        // and AnswersBack off.
        BackButton.Active = page != OptionsScreen;
        Close.AnswersBack = page == OptionsScreen;
    }
}
