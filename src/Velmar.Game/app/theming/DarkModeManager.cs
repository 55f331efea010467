namespace Velmar.Game;

/// <summary>
/// The light and dark theme of the contest section. Every <see cref="Palette"/> colour follows it by itself; a scene
/// without this manager is dark.
/// </summary>
internal sealed class DarkModeManager : Node
{
    public static DarkModeManager? Manager => App.Current.Find<DarkModeManager>();
    public static Signal<bool> DarkModeEvent => App.Current.Shared<Events>().Switched;

    public bool Dark_Mode { get; private set; }

    /// <summary>Makes a switch that shows and changes the theme.</summary>
    public static Toggle CreateToggle()
    {
        var toogleBtn = new Toggle { Name = "dark-mode" };
        toogleBtn.Changed += dark => Manager?.ToggleDarkMode(dark);
        return toogleBtn.With(new ThemeListener(toogleBtn.SetSilently));
    }

    public void ToggleDarkMode(bool dark)
    {
        Dark_Mode = dark;
        App.Preferences.SetInt(Constants.PreferenceKey.DarkMode, dark ? 1 : 0);
        DarkModeEventSend();
    }

    public void DarkModeEventSend()
    {
        App.Viewport.LightTheme = !Dark_Mode;
        DarkModeEvent.Raise(Dark_Mode);
    }

    protected override void OnCreated() =>
        ToggleDarkMode(App.Preferences.GetInt(Constants.PreferenceKey.DarkMode) != 0);

    protected override void OnDestroyed() => App.Viewport.LightTheme = false;

    private sealed class Events
    {
        public Signal<bool> Switched { get; } = new();
    }
}
