/*
 * Lays out the account's settings and switches the name between a label and a text field. Show
 * fills in the page and puts it in its resting state, BeginRename opens the field, and ShowProblem
 * reports on what was typed. The page only displays: its buttons are public and get no click
 * handlers here, so its owner must attach them and call Show again after a change.
 */
namespace Velmar.Game;

/// <summary>The settings' page of the account: its name and id, its link, and the two ways to leave it.</summary>
internal sealed class AccountPage : Column
{
    private readonly AvatarPicture avatar = new(Extent.ArtSmall);
    private readonly Label playerNameText = new(TextRole.Figure);
    private readonly Label playerIDText = new(TextRole.Small);
    private readonly Label problem = new(TextRole.Small) { Color = Palette.FallText };

    public AccountPage() : base(Space.Small)
    {
        NameField.Add(new NameCharacterLimiter());
        // The label and the field share one place in the column. After Show only the label is
        // active, and after BeginRename only the field.
        var names = new Column(Space.Hair) { playerNameText, NameField, problem, playerIDText };
        Children.Add(
        [
            new Well { new Row(Space.Medium) { avatar, names.Grow(), EditName } },
            SettingsLayout.SettingRow(Icons.GoogleLogo, Palette.Action, "Google account", Google),
            SettingsLayout.SettingRow(Icons.GlobeHemisphereEast, Palette.Teal, "Location, for contests", Location),
            new Row(Space.Small) { Logout.Grow(), Delete.Grow() },
        ]);
    }

    public TextField NameField { get; } = new("Your name") { Name = "new-name" };
    public IconButton EditName { get; } = new(Icons.PencilSimple) { Name = "edit-name" };
    public Button Google { get; } = new(ButtonRole.Primary) { Name = "link-google" };
    public Button Location { get; } = new(ButtonRole.Secondary, "Change") { Name = "change-location" };
    public Button Logout { get; } = new(ButtonRole.Secondary, "Log out", Icons.SignOut) { Name = "logout" };
    public Button Delete { get; } = new(ButtonRole.Sell, "Delete account", Icons.Trash) { Name = "delete-account" };

    public bool CanRename { set => EditName.Active = value; }

    /// <summary>
    /// Also ends a rename in progress: the field is hidden and its problem cleared. PlayerManager
    /// must exist by now, as the pictures come from it.
    /// </summary>
    public void Show(string name, string id, bool googleLinked)
    {
        var players = PlayerManager.Manager!;
        avatar.Sprite = CharacterArt.Face(players.playerItems.currentPlayer);
        avatar.Encoded = players.avtarImage;
        (playerNameText.Text, playerIDText.Text) = (name, id);
        Google.Text = googleLinked ? "Connected" : "Connect";
        // A linked account cannot be linked again from here, so the button then only states that
        // it is connected.
        Google.Interactable = !googleLinked;
        playerNameText.Active = true;
        NameField.Active = false;
        ShowProblem("");
    }

    /// <summary>
    /// Starts from the given name, not from what was left in the field, and gives the field the
    /// focus for typing at once.
    /// </summary>
    public void BeginRename(string name)
    {
        playerNameText.Active = false;
        NameField.Active = true;
        NameField.Text = name;
        NameField.Focus();
    }

    /// <summary>
    /// An empty string clears the problem: the line disappears and the field loses its error mark.
    /// Null is not accepted, since the length is read.
    /// </summary>
    public void ShowProblem(string text)
    {
        problem.Text = text;
        problem.Active = text.Length > 0;
        NameField.HasError = text.Length > 0;
    }
}
