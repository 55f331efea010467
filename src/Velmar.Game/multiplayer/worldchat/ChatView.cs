namespace Velmar.Game;

/// <summary>One line of the world chat, beside its sender's picture.</summary>
internal sealed class ChatView() : Row(Space.Small, Align.Start)
{
    public void Bind(ChatModel line) => Children.Replace(
    [
        new AvatarPicture(Extent.ControlSmall) { Encoded = line.avtarImage },
        new ChatBubble(PlainText.Name(line.playerName), PlainText.ChatLine(line.msg), isOwn: false).Grow(),
    ]);
}
