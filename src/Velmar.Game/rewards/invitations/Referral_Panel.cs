/*
 * Fills and drives the invitation dialog. Each successful opening writes the player's code and
 * starts the ladder's refresh, which also pays what is due. Sharing builds a text around the same
 * code, hands it to the share sheet and then reports the event to analytics.
 */
namespace Velmar.Game;

/// <summary>The invitation screen. A player's code is the player's id.</summary>
internal sealed class Referral_Panel : Panel<InvitationLayout>
{
    public Referral_Panel()
    {
        Layout.Close.Clicked += OffPanel;
        Layout.Share.Clicked += ShareShortLink;
    }

    /// <summary>
    /// Read from the manager at each use and not cached; the manager must exist by then.
    /// </summary>
    private static string uniqueCode => PlayFabManager.Manager!.playFabId;

    public override void ShowPanel()
    {
        if (Open())
        {
            Layout.Code.Text = uniqueCode;
            this.Spawn(Layout.Progress.ReferralPanelStandardProcedure);
        }
    }

    private void ShareShortLink()
    {
        var settings = App.Get<GameSettings>();
        var text = "I am very excited to share this amazing game with you, join through my referral code and earn "
            + $"{InvitationLadder.WelcomeGold} VG!.\nEnter my referral code for your reward {uniqueCode}\n"
            + $"Come and play Velmar Quenta game now!\n Android - {settings.AndroidStorePage} \n"
            + $" iOS - {settings.IosStorePage}";
        ShareSheet.Current.ShowPanel("Velmar Quenta", text, settings.AndroidStorePage);
        FirebaseAnaylticsManager.UpdateFirebaseAnayltics("Share_App", FirebaseAnaylticsManager.PlayerID);
    }
}
