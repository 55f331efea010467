/*
 * Offers the tester a grid of buttons that credit gold and money, create contests, open panels and
 * trigger game events. Each grid button goes through TesterTool.Act, which closes this panel, asks
 * the server for the tester right and only then runs the action. Actions look up their manager
 * when they run, so one built before a game starts still finds it later.
 */
using Microsoft.Extensions.Logging;

namespace Velmar.Game;

/// <summary>The tester's buttons. One whose game or section is not running does nothing.</summary>
internal sealed class TesterPanel : Panel
{
    private const int TestGold = 100;
    private const int TestDeposit = 500;
    private const int TestWinnings = 100;
    private const string TestContest = "1234";

    private readonly TesterTool tool;
    private readonly Label screenWidth = new(TextRole.Small);

    public TesterPanel(TesterTool tool) : base(Layers.Menu)
    {
        this.tool = tool;
        // The keys are laid out in pairs in this order: these 14 make seven rows. An odd number
        // would leave the last row with one key.
        Button[] keys =
        [
            Key($"Add {TestGold} gold", () => AddVelmraGold(TestGold)),
            Key("Add cash", AddCashLeague),
            Key("Add winnings", AddCashWin),
            Key("New contest", CreateRandomContest),
            Key("Create codes", () => Money?.ShowInviteCreator()),
            Key("Share a link", CreateContestSharingLink),
            Key("Journey report", () => GameManager.Manager?.uiManager.feedback_Panel.ShowPanel()),
            Key("Inflation wheel", () => GameManager.Manager?.uiManager.inflationWheel.ShowInflationWheel()),
            Key("Opponent bullish", () => Opponent?.BullishInvest()),
            Key("Opponent bearish", () => Opponent?.BearishInvestment()),
            Key("Random event", () => EventManager.Manager?.LoadRandomEvent(showPanel: false)),
            Key("Log waypoint", LastWayPoint),
            Key("Notification", NotificationTest),
            Key("Log console", tool.DebugConsoleShow),
        ];
        var off = new Button(ButtonRole.Sell, "Switch off") { Name = "tester-off", Compact = true };
        // Bypasses Act, so switching the tool off does not depend on the server's answer.
        off.Clicked += tool.TurnOffTesterTool;
        var dialog = new Dialog("Tester", Extent.DialogNarrow, closable: true)
        {
            Content = new Column(Space.Small)
                .With([.. keys.Chunk(2).Select(pair => new Row(Space.Small).With(pair))])
                .With(new Row { screenWidth.Grow(), off }),
        };
        dialog.Close.Clicked += OffPanel;
        Body.Add(dialog);
    }

    /// <summary>
    /// Within this class the name Money means this property. It is evaluated at each use and is
    /// null until the gateway reports that it is initialised, which turns the money actions into
    /// no-ops.
    /// </summary>
    private static TesterCommands? Money =>
        FirebaseManager.Manager is { FirebaseInitialized: true } gateway ? gateway.Tester : null;

    /// <summary>
    /// Null in a multiplayer game as well as outside a game, so the two opponent keys act only in
    /// single play.
    /// </summary>
    private static BotPortfolioManager? Opponent =>
        GameManager.Manager is { IsMultiplayer: false } ? BotPortfolioManager.instance : null;

    public override void ShowPanel()
    {
        // Read at each opening; a later change of the window shows only when the panel is opened
        // again.
        screenWidth.Text = $"Scrren Width : {(int)App.Viewport.Pixels.X}";
        Open();
    }

    private static async Task AddVelmraGold(int amount)
    {
        if (await PlayFabManager.Manager!.AddVelmarGold(amount, showMessagePanel: false, ""))
        {
            Toast.Show($"{amount} Velmar Gold Added ", ToastIcons.VGImage);
        }
    }

    private static Task AddCashLeague() => Announce(Money?.AddMoneyAmountWithoutEvent(TestDeposit));

    private static Task AddCashWin() => Announce(Money?.AddWinning(TestWinnings));

    private static void NotificationTest() =>
        NotificationManager.Manager?.SendNotification("TEST NOTIFICATION", "JUST TESTING", minutes: 1);

    /// <summary>
    /// Takes a null task when Money was null, since "?." then skips the call. The toast appears
    /// only if the credit returns true; a refused or skipped credit stays silent.
    /// </summary>
    private static async Task Announce(Task<bool>? credit)
    {
        if (credit is not null && await credit)
        {
            Toast.Show("Money Added Successfully");
        }
    }

    private static async Task CreateRandomContest()
    {
        // The page changes only once a contest has come back; a null result leaves the player
        // where they are.
        if (Money is { } commands && await commands.CreateContestData() is not null)
        {
            HomeController.instance!.PageChanger(HomeController.RoomPage);
        }
    }

    private async Task CreateContestSharingLink()
    {
        // Act has just closed the panel, so the share waits two panel motions after that.
        await this.Delay(2 * Motion.Panel);
        ContestSharing.ShareScreen(ShareSheet.Pitch, App.Get<GameSettings>().Links.To(TestContest));
    }

    private void LastWayPoint()
    {
        if (GameManager.Manager is { } game)
        {
            App.Log.LogInformation("Waypoint: {Tile}", game.GetLastWayPoint());
        }
    }

    /// <summary>
    /// Adapts a plain action to the task form. The lambda returns a Task, so this call binds to the
    /// overload below and does not recurse.
    /// </summary>
    private Button Key(string text, Action action) => Key(text, () =>
    {
        action();
        return Task.CompletedTask;
    });

    /// <summary>
    /// The node name is derived from the caption: "Add 100 gold" gives "tester-add-100-gold".
    /// Changing a caption therefore changes the name by which the button can be found.
    /// </summary>
    private Button Key(string text, Func<Task> action) => new(ButtonRole.Secondary, text)
    {
        Name = "tester-" + text.ToLowerInvariant().Replace(' ', '-'),
        Compact = true,
        Weight = 1,
        OnClick = () => tool.Act(action),
    };
}
