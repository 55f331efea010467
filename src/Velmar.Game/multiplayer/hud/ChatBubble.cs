namespace Velmar.Game;

/// <summary>One line of a chat: the player's own on the right, everyone else's on the left.</summary>
internal sealed class ChatBubble : Box
{
    public ChatBubble(string sender, string message, bool isOwn)
    {
        Radius = Corner.Small;
        Padding = Insets.Symmetric(Space.Medium, Space.Small);
        (Fill, Anchor) = isOwn ? (Palette.ActionFill, Engine.Anchor.Right) : (Palette.RaisedFill, Engine.Anchor.Left);
        Margin = isOwn ? new Insets(Left: Space.Vast) : new Insets(Right: Space.Vast);
        Add(new Column
        {
            new Label(TextRole.Caption, sender) { Bold = true, Ellipsis = true, Color = Palette.Gold },
            new Paragraph(TextRole.Small, message) { Color = Palette.White },
        });
    }
}
