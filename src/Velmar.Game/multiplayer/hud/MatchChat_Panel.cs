/*
 * Sends typed lines to the host and shows the lines that the host sends to all. SendMessageClick
 * does not touch the list; Add alone does, so the player's own line appears when it comes back.
 * Unread grows while the panel is closed, and ShowPanel resets it.
 */
namespace Velmar.Game;

/// <summary>The chat between the players of a match. Its lines travel through the host.</summary>
internal sealed class MatchChat_Panel : Panel<ChatLayout>
{
    public MatchChat_Panel()
    {
        Layout.AddToHeader(new MatchClock());
        Layout.Close.Clicked += OffPanel;
        Layout.Send.Clicked += SendMessageClick;
        Layout.Input.Submitted += _ =>
        {
            SendMessageClick();
            // Lets the player type the next line at once after submitting from the keyboard.
            Layout.Input.Focus();
        };
    }

    /// <summary>The lines that came while the chat was closed.</summary>
    public int Unread { get; private set; }

    private static MultiPlayerGameManager Match => MultiPlayerGameManager.MultiManager!;

    public override void ShowPanel()
    {
        Unread = 0;
        Open();
        Layout.Lines.ScrollToEnd();
    }

    protected override void OnCreated() =>
        Match.Calls.SendMessageToAllClientRpc.Received += call => Add(call.id, call.msg);

    private void SendMessageClick()
    {
        if (Layout.Input.Text is { Length: > 0 } text)
        {
            Layout.Input.Text = "";
            Match.Calls.SendMessageServerRpc.Send((Match.Seat, text));
        }
    }

    private void Add(int seat, string? message)
    {
        // A line from a seat without a human is dropped before it is counted.
        if (Match.State.IsHuman(seat))
        {
            Unread += IsOpen ? 0 : 1;
            var sender = Match.State.NameOf(seat);
            Layout.AddLine(new ChatBubble(sender, PlainText.ChatLine(message), seat == Match.Seat));
        }
    }
}
