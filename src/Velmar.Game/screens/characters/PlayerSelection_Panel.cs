/*
 * Runs the character choice. Opening the panel and pressing the arrows both go through Show, which
 * fixes the selection and refreshes the face, ordinal, figure and bars from it. SelectClick writes
 * the selection to the player's record, closes the panel and then tells the listeners.
 */
namespace Velmar.Game;

/// <summary>Lets the player pick the character that their pawn is.</summary>
internal sealed class PlayerSelection_Panel : Panel<CharacterLayout>
{
    /// <summary>
    /// Indexed by character, so there must be an entry for each index below CharacterArt.Count, or
    /// SetAbilties would throw.
    /// </summary>
    private static readonly (float Leadership, float Risk, float Intelligence)[] Abilities =
        [(0.75f, 0.5f, 0.5f), (0.5f, 0.75f, 0.5f), (0.5f, 0.5f, 0.75f), (0.58f, 0.58f, 0.58f)];

    public PlayerSelection_Panel()
    {
        DefaultControl = Layout.Select;
        foreach (var button in new[] { Layout.Left, Layout.Right, Layout.Select, Layout.Close })
        {
            button.Clicked += () => SoundManager.Manager.PlaySFX(Constants.SFX.ButtonClick);
        }

        Layout.Left.Clicked += LeftClick;
        Layout.Right.Clicked += RightClick;
        Layout.Select.Clicked += SelectClick;
        Layout.Close.Clicked += OffPanel;
    }

    /// <summary>Raised with the character once it has been stored.</summary>
    public event Action<int>? Selected;

    /// <summary>The character that is shown.</summary>
    public int selection { get; private set; }

    private static PlayerItems Record => PlayerManager.Manager!.playerItems;

    /// <summary>
    /// Read from the preferences on each use, so it follows the stored value while the panel lives.
    /// </summary>
    private bool IsFirstGame => App.Preferences.GetInt(Constants.PreferenceKey.Tutorial) == 0;

    public override void ShowPanel()
    {
        Open();
        // In a first game the panel starts from its own selection, which is 0 until changed; later
        // it starts from the recorded character.
        Show(IsFirstGame ? selection : Record.currentPlayer);
    }

    /// <summary>Opens the panel for a lesson, which cannot begin without a character.</summary>
    public void ShowWithoutWayBack()
    {
        Layout.Close.Active = false;
        ShowPanel();
    }

    /// <summary>
    /// Adding Count - 1 steps back without going negative: with four characters, 0 leads to 3.
    /// </summary>
    public void LeftClick() => Show((selection + CharacterArt.Count - 1) % CharacterArt.Count);

    public void RightClick() => Show((selection + 1) % CharacterArt.Count);

    public void SelectClick()
    {
        Record.currentPlayer = selection;
        PlayFabManager.Manager?.UpdatePlayerData([Constants.PlayerKey.PlayerItems]);
        if (IsFirstGame)
        {
            TutorialController.Manager?.LoadPlayer(selection);
        }

        // The record is written and the panel closed before Selected is raised, so listeners find
        // both done.
        OffPanel();
        Selected?.Invoke(selection);
    }

    /// <summary>
    /// Polled, so a name that becomes known while the panel is open still appears.
    /// </summary>
    protected override void OnFixedStep() => Layout.PlayerName.Text = PlayFabManager.Manager?.playerName ?? "";

    private void Show(int character)
    {
        // An index outside the range, such as -1, falls back to the first character.
        selection = character >= 0 && character < CharacterArt.Count ? character : 0;
        Layout.avatarUI.Sprite = CharacterArt.Face(selection);
        Layout.Ordinal.Text = $"Character {selection + 1} of {CharacterArt.Count}";
        Layout.Preview.Show(selection);
        SetAbilties();
    }

    private void SetAbilties()
    {
        var (leadership, risk, intelligence) = Abilities[selection];
        Layout.leaderShipBar.AnimateTo(leadership);
        Layout.riskBar.AnimateTo(risk);
        Layout.intelligenceBar.AnimateTo(intelligence);
    }
}
