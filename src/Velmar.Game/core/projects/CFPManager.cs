/*
 * Joins the project data to its pane: the start of the scene restores the projects, and the button
 * opens the pane only while there are offers.
 */
namespace Velmar.Game;

/// <summary>The investment projects of the game scene, and the way into their pane.</summary>
internal sealed class CFPManager : Node
{
    private bool init;

    public CFPManager() => Children.Add([CFPPanel, CFP_Panel = new CFPPaneAnimationHandler(CFPPanel)]);

    public CFPDataExtractor CFPPanel { get; } = new();
    public CFPPaneAnimationHandler CFP_Panel { get; }

    /// <summary>The HUD's project button.</summary>
    public void CFPMiniPanelButtonMethod()
    {
        if (!init)
        {
            // Only the first press may request a match's missing offers; the answer can come
            // later, so that press may still end in the toast.
            init = true;
            CFPPanel.MultiplayerMatchStartCFPInitialization();
        }

        if (!CFPPanel.HasOffers)
        {
            Toast.Show(CFPDataExtractor.NoOffers, ToastIcons.cfpImage);
            return;
        }

        var record = PlayerManager.Manager!.playerItems;
        CFP_Panel.ShowPanel(introduce: !record.CFPTutorialShown);
        record.CFPTutorialShown = true;
    }

    protected override void OnStart() => CFPPanel.RestorePreviousSession();
}
