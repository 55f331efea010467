/*
 * Shows world chat lines and sends what the player types. ChatManager hands parsed lines to
 * Receive, and Send passes the player's text back to it as a JSON record. The send button goes
 * through DirectMsg, which adds the click, while submitting the input calls Send directly.
 */
namespace Velmar.Game;

/// <summary>The window of the world chat. Nothing opens it, and what it sends reaches nobody.</summary>
internal sealed class Chat_Panel : Panel<ChatLayout>
{
    private const double ErrorSeconds = 1;

    /// <summary>
    /// This one view is bound again for each line, so the window shows the latest line only.
    /// </summary>
    private readonly ChatView chatView = new();

    public Chat_Panel()
    {
        ClosesAtEndGame = true;
        Layout.Title = "World Chat";
        Layout.Close.Clicked += CloseClick;
        Layout.Send.Clicked += SendClick;
        Layout.Input.Submitted += Send;
    }

    /// <summary>The lines that came while the window was closed.</summary>
    public int counter { get; private set; }

    public override void ShowPanel()
    {
        if (Open())
        {
            counter = 0;
            Layout.Input.Text = "";
            Layout.Error.Active = false;
            Layout.Lines.ScrollToEnd();
        }
    }

    public void Receive(ChatModel line)
    {
        // Three lines received while closed make 3; opening the window sets it back to 0.
        counter += IsOpen ? 0 : 1;
        chatView.Bind(line);
        // The view has no parent only before the first line, so it is added once.
        if (chatView.Parent is null)
        {
            Layout.AddLine(chatView);
        }
    }

    public void DirectMsg(string text)
    {
        OnlineMenus.Click();
        Send(text);
    }

    private void CloseClick()
    {
        OnlineMenus.ClickBack();
        OffPanel();
    }

    private void SendClick() => DirectMsg(Layout.Input.Text);

    private void Send(string text)
    {
        if (text.Length == 0)
        {
            ShowMsg("Message cannot be send as empty.");
            return;
        }

        var chat = new ChatModel
        {
            userId = PlayFabManager.Manager!.playFabId,
            playerName = PlayFabManager.Manager.playerName,
            msg = text,
            avtarImage = PlayerManager.Manager!.avtarImage,
        };
        // The input is cleared afterwards even if no ChatManager is found.
        ChatManager.Manager?.SendPublicMsg(RecordJson.Write(chat));
        Layout.Input.Text = "";
    }

    private void ShowMsg(string error)
    {
        // Drops the pending hide of an earlier error, so a new one gets its full second: errors at
        // 0 and 0.8 seconds vanish at 1.8, not at 1.
        CancelDelayedCalls();
        Layout.Error.Text = error;
        Layout.Error.Active = true;
        After(ErrorSeconds, () => Layout.Error.Active = false);
    }
}
