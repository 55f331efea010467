/*
 * Serves as the contact point for contest notices, reached through Manager, which searches the app
 * at each access and may be null, so callers must allow for that.
 */
namespace Velmar.Game;

/// <summary>The contest section's notices and its inbox.</summary>
// TODO(#11)
internal sealed class LeagueNotificationManager : Node
{
    public static LeagueNotificationManager? Manager => App.Current.Find<LeagueNotificationManager>();

    public void OpenNotificationPanel() { }

    public void CashDepoistNotifcation() { }

    public void Net_Winning_Notifcation(float value) { }

    public void ContestResultNotifcation(int time, bool InGame) { }
}
