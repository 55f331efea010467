namespace Velmar.Game;

/// <summary>
/// The hidden tester panel. A long press in the hub's lower left corner switches it on, but only for a player to whom
/// the server grants the tester right; every action asks for the right again.
/// </summary>
internal sealed class TesterTool : Layer
{
    private const string ActiveKey = "TesterToolActive";

    private readonly Panel testerToolPanel;
    private readonly DebugConsole debugConsole = new();

    public TesterTool() : base(Layers.Menu)
    {
        IsOpen = false;
        FillsWindow = true;
        testerToolPanel = new TesterPanel(this);
        var open = new IconButton(Icons.Wrench, ButtonRole.Sell, Extent.ControlSmall) { Name = "tester-tool" };
        open.At(Engine.Anchor.BottomLeft, new Insets(Left: Space.Tiny, Bottom: Extent.ArtLarge));
        open.Clicked += testerToolPanel.ShowPanel;
        Children.Add([debugConsole, open, testerToolPanel]);
    }

    public static TesterTool? tester => App.Current.Find<TesterTool>();

    public static bool IsOn => tester is { IsOpen: true };

    /// <summary>The unseen place to press.</summary>
    public static ClickAndHold HiddenSpot()
    {
        var spot = new ClickAndHold().Square(Extent.ArtSmall).At(Engine.Anchor.BottomLeft).Named("tester-spot");
        spot.onLongClick += () => tester?.SetTesterToolActive();
        return spot;
    }

    public void DebugConsoleShow() => debugConsole.Active = !debugConsole.Active;

    public void TurnOffTesterTool()
    {
        App.Preferences.SetInt(ActiveKey, 0);
        Hide();
    }

    /// <summary>Closes the panel and carries out an action, if the player still has the right.</summary>
    public void Act(Func<Task> action) => this.Spawn(async () =>
    {
        testerToolPanel.OffPanel();
        if (await HasRight())
        {
            await action();
        }
    });

    // The right belongs to an account, so it is asked for after each login.
    protected override void OnSceneLoaded(string scene)
    {
        if (scene == SceneNames.Welcome)
        {
            Hide();
        }
        else if (scene == SceneNames.Welcome2 && !IsOpen && App.Preferences.GetInt(ActiveKey) != 0)
        {
            SetTesterToolActive();
        }
    }

    private void SetTesterToolActive() => this.Spawn(async () =>
    {
        if (await HasRight())
        {
            App.Preferences.SetInt(ActiveKey, 1);
            IsOpen = debugConsole.Active = true;
        }
    });

    private async Task<bool> HasRight()
    {
        var reply = await this.Await(ServerConnection.Current.Send(new GetTesterRight()));
        if (reply is { Succeeded: true, Value: false })
        {
            TurnOffTesterTool();
        }

        return reply.Value;
    }

    private void Hide()
    {
        testerToolPanel.OffCanvas();
        IsOpen = debugConsole.Active = false;
    }
}
