/*
 * Shows a dialog whose list is emptied at each opening and whose message says that no rooms are
 * open. Both ways out, closing and hosting, step back to the connect panel.
 */
namespace Velmar.Game;

/// <summary>The room list behind the connect screen. Nothing fills it.</summary>
internal sealed class RoomList_Panel : Panel
{
    private readonly ScrollList roomViews = new();
    private readonly StatusView msgObj = new();

    public RoomList_Panel()
    {
        var host = new Button(ButtonRole.Primary, "Host Game") { Name = "host", OnClick = HostGameClick };
        var dialog = new Dialog("Rooms", closable: true)
        {
            Content = new Column(Space.Medium) { new Widget { roomViews, msgObj }, host },
        };
        Body.Add(dialog);
        dialog.Close.Clicked += CloseClick;
    }

    public override void ShowPanel()
    {
        if (Open())
        {
            // Clearing first keeps rows of an earlier opening from standing beside the empty
            // message.
            roomViews.Items.Clear();
            msgObj.ShowEmpty(Art.States.Search, "No open rooms");
            SetScrollValue();
        }
    }

    private void SetScrollValue() => roomViews.ScrollToTop();

    private void CloseClick()
    {
        OnlineMenus.ClickBack();
        this.StepBackTo(OnlineMenus.Screens.connect_Panel);
    }

    /// <summary>
    /// Hosting is not started from here; the connect panel's own host button takes over.
    /// </summary>
    private void HostGameClick()
    {
        OnlineMenus.Click();
        this.StepBackTo(OnlineMenus.Screens.connect_Panel);
    }
}
