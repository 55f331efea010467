using System.Globalization;

namespace Velmar.Game;

/// <summary>Keeps the section's notices from coming too often. A gate that opens records the pass.</summary>
internal sealed class NoticeGates(App app)
{
    private DateTime Now => app.Clock.GetLocalNow().DateTime;

    /// <summary>Once for each day of the month.</summary>
    public bool ShouldUseNotifcation()
    {
        var passes = app.Preferences.GetInt(Constants.PreferenceKey.LastDate) != Now.Day;
        app.Preferences.SetInt(Constants.PreferenceKey.LastDate, Now.Day);
        return passes;
    }

    // An hour short, so that someone who comes at the same time each day is not skipped every other day.
    public bool ShouldUseNotifcationIn24Hours() => Passes(Constants.PreferenceKey.Last24Hour, hours: 23);

    public bool ShouldUseNotifcationIn4Hours() => Passes(Constants.PreferenceKey.Last4Hour, hours: 4);

    public bool ShouldUseNotifcationInOneHours() => Passes(Constants.PreferenceKey.LastHour, hours: 1);

    private bool Passes(string key, int hours)
    {
        if (DateTime.TryParse(app.Preferences.GetString(key), CultureInfo.InvariantCulture, out var last)
            && (Now - last).TotalHours < hours)
        {
            return false;
        }

        app.Preferences.SetString(key, Now.ToString(CultureInfo.InvariantCulture));
        return true;
    }
}
