namespace Velmar.Game;

/// <summary>
/// Applies the theme to something that a palette colour cannot express: when it is shown, and on a change.
/// </summary>
internal class ThemeListener(Action<bool>? apply = null) : Node
{
    public virtual void ChangeDarkMode(bool dark) => apply?.Invoke(dark);

    protected override void OnEnabled()
    {
        Listen(DarkModeManager.DarkModeEvent, ChangeDarkMode);
        ChangeDarkMode(App.Preferences.GetInt(Constants.PreferenceKey.DarkMode) != 0);
    }
}

/// <summary>Shows a moon on the picture it is put on in the dark theme, and a sun in the light one.</summary>
internal sealed class DarkModeImageSwitch : ThemeListener
{
    public override void ChangeDarkMode(bool dark) => ((Picture)Parent!).Sprite = dark ? Icons.Moon : Icons.Sun;
}

/// <summary>Gives the box it is put on a grey edge in the dark theme, where its shadow cannot be seen.</summary>
internal sealed class DarkModeOutline : ThemeListener
{
    public override void ChangeDarkMode(bool dark) => ((Box)Parent!).Edge = dark ? Palette.Quiet.Faded(0.5f) : Ink.None;
}
