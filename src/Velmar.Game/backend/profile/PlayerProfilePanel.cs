/*
 * Fills the profile card from the account and the player's saved record, and switches it between
 * two button rows. ShowPanel opens the card on the normal row and fills it; Edit swaps in the
 * editing row, whose buttons open other panels. While that row is active the card is refilled at
 * each fixed step, and going back runs ShowPanel again.
 */
namespace Velmar.Game;

/// <summary>The profile card of the single-play menu. It follows changes made in the screens that it opens.</summary>
internal sealed class PlayerProfilePanel : Panel<PlayerProfileLayout>
{
    public PlayerProfilePanel()
    {
        Layout.Close.Clicked += ClosePlayerProfilePanel;
        Layout.Edit.Clicked += OpenEditPanel;
        Layout.Invite.Clicked += OpenReferal;
        Layout.BackToProfile.Clicked += backToProfile;
        Layout.ChangeName.Clicked += () => App.Find<UpdateName_Panel>()?.ShowPanel();
        Layout.ChangeCharacter.Clicked += () => App.Find<PlayerSelection_Panel>()?.ShowPanel();
    }

    public override void ShowPanel()
    {
        Open();
        OpenPlayerStats();
        Fill();
    }

    public void OpenPlayerStats()
    {
        Layout.Actions.Active = true;
        Layout.editPanel.Active = false;
    }

    public void OpenEditPanel()
    {
        Layout.Actions.Active = false;
        Layout.editPanel.Active = true;
    }

    public void OpenReferal()
    {
        // Puts the normal row back before the other panel opens, which also ends the refilling in
        // OnFixedStep.
        OpenPlayerStats();
        App.Find<Referral_Panel>()?.ShowPanel();
    }

    public void ClosePlayerProfilePanel() => OffPanel();

    public void backToProfile() => ShowPanel();

    // A new name arrives with the answer of the server, at no moment that the card is told of.
    protected override void OnFixedStep()
    {
        // The name and the character are changed from the editing row, so only then is the card
        // refilled. With the normal row active it keeps the values of the last ShowPanel.
        if (IsOpen && Layout.editPanel.Active)
        {
            Fill();
        }
    }

    private void Fill()
    {
        // Both managers must exist by now: the "!" only quiets the compiler and checks nothing at
        // run time.
        var backend = PlayFabManager.Manager!;
        var record = PlayerManager.Manager!.playerItems;
        Layout.Avatar.Sprite = CharacterArt.Figure(record.currentPlayer);
        Layout.AvatarFace.Sprite = CharacterArt.Face(record.currentPlayer);
        Layout.playerIDText.Text = "ID : " + backend.playFabId;
        Layout.playerNameText.Text = backend.playerName;
        Layout.TotalMatches.Text = Money.Plain(record.TotalMatches);
        Layout.WinsText.Text = Money.Plain(record.Wins);
        Layout.HighScoreTxt.Text = Money.Plain(record.HighestScoreEver);
    }
}
