namespace Velmar.Game;

/// <summary>The menu behind the mascot's button: the ways out of a game, and the screens beside it.</summary>
internal sealed class Menu_Panel : JourneyPanel<GameMenuLayout>
{
    /// <summary>The mascot's key over the dimmed board, in the very place of the one that opened the menu.</summary>
    private readonly HudTool mascot = HudLayout.MascotTool();

    public Menu_Panel()
    {
        ClosesAtEndGame = true;
        Body.Children.Insert(0, new Backstop(OffPanel));
        mascot.Anchor = Engine.Anchor.TopLeft;
        mascot.Button.Clicked += MascotClick;
        Body.Add(mascot);
        Layout.Close.Clicked += OffPanel;
        Layout.bearbullButton.Clicked += BearBullClick;
        Layout.leaderboardButton.Clicked += LeaderboardClick;
        Layout.Settings.Clicked += SettingClick;
        Layout.tutorialGameBt.Clicked += () => Leave(LoadTutorial);
        Layout.exitGameBt.Clicked += () => Leave(ExitClick);
        Layout.restartButton.Clicked += () =>
            Confirm("Restart the journey?", "Your progress in this journey will be lost.", RestartClick);
        Layout.leaveGameBt.Clicked += () =>
            Confirm("Leave the match?", "You will not be able to come back.", LeaveGame);
    }

    private static HudLayout Hud => Ui.gamePlay_Panel.Layout;

    public override void ShowPanel()
    {
        var mode = Game.Mode;
        Layout.exitGameBt.Active = Layout.tutorialGameBt.Active = !mode.Multiplayer;
        Layout.leaveGameBt.Active = mode.Multiplayer;
        Layout.restartButton.Active = !mode.Multiplayer && !mode.Contest;
        Layout.leaderboardButton.Active = mode.IsSavedJourney;
        Open();
        PlaceMascot();
    }

    public void MascotClick()
    {
        if (IsOpen && !IsClosing)
        {
            OffPanel();
        }
        else
        {
            ShowPanel();
        }
    }

    public void BearBullClick() => LeaveFor(Ui.bearBull_Panel);

    public void SettingClick() => LeaveFor(Ui.settings_Panel);

    public void LeaderboardClick() => LeaveFor(Ui.leaderboard_Panel);

    /// <summary>A contest allows one look at the meter.</summary>
    public void SetBullBearButtonOFF()
    {
        if (Game.IsContest && FirebaseScoreManager.Manager is { BullBearIndexUsed: true })
        {
            Layout.bearbullButton.Interactable = Hud.Meter.Active = false;
        }
    }

    public static void ExitClick() => Exit(Game.IsContest ? SceneNames.Welcome2 : SceneNames.Splash);

    public void LeaveGame()
    {
        OffPanel();
        Exit(SceneNames.Splash);
    }

    public void LoadTutorial()
    {
        App.Scenes.Load(SceneNames.Tutorial);
        FirebaseAnaylticsManager.UpdateFirebaseAnayltics(
            "Tutorial_begin", ("type", "Requested"), ("DateTime", FirebaseAnaylticsManager.Now));
        FirebaseAnaylticsManager.LogScreenView(SceneNames.Splash);
    }

    public void RestartClick()
    {
        if (!Game.IsMultiplayer)
        {
            Game.TerminateGame();
            App.Scenes.Reload();
        }
    }

    // The standings above the mascot grow with the seats of a match.
    protected override void OnLateFrame()
    {
        if (IsOpen)
        {
            PlaceMascot();
        }
    }

    /// <summary>The menu slides in from the left, in place of the standings.</summary>
    protected override void Pose(float shown)
    {
        Scrim.Alpha = Body.Alpha = shown;
        Layout.Offset = new Vector2((shown - 1) * Extent.Art, 0);
        Hud.Ranking.Alpha = 1 - shown;
    }

    private static void Exit(string scene)
    {
        App.Current.Scenes.Load(scene);
        FirebaseAnaylticsManager.LogScreenView(scene);
    }

    /// <summary>A journey can be taken up again, but a contest game cannot, and it has been paid for.</summary>
    private void Leave(Action leave)
    {
        if (Game.IsContest && FirebaseScoreManager.Manager is { ContestEnded: false })
        {
            Confirm("Leave the contest game?", "This chance is spent, and the game will not count.", leave);
        }
        else
        {
            leave();
        }
    }

    private void PlaceMascot()
    {
        mascot.Active = Hud.Menu.IsShown;
        mascot.Offset = mascot.OffsetTo(Hud.Menu.Center);
    }

    private void LeaveFor(Panel next)
    {
        OffPanel();
        next.ShowPanel();
    }

    private void Confirm(string question, string consequence, Action confirmed)
    {
        var box = App.Find<Confirmation_Box>()!;
        box.ShowPanel(question, consequence);
        box.ConfirmMethod = confirmed;
    }
}
