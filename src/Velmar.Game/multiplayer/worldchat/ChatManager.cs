using Microsoft.Extensions.Logging;

namespace Velmar.Game;

/// <summary>
/// The world chat's client. No service stands behind it, so nothing that is sent goes anywhere. The chat of a match
/// is a different thing: see <see cref="MatchChat_Panel"/>.
/// </summary>
internal sealed class ChatManager : Node
{
    public const string roomChat = "WORLD_CHAT";

    public static ChatManager? Manager => App.Current.Find<ChatManager>();

    public void Connect(string channelId) => App.Log.LogInformation("ChatConnect");

    public void DisConnect()
    {
    }

    public void SendPublicMsg(string text)
    {
    }

    /// <summary>Where a service would hand in the lines of a channel.</summary>
    public void OnGetMessages(string channel, IEnumerable<string> messages)
    {
        if (channel != roomChat)
        {
            return;
        }

        foreach (var message in messages)
        {
            if (RecordReader.Parse<ChatModel>(message, roomChat) is { } line)
            {
                App.Find<Chat_Panel>()?.Receive(line);
            }
        }
    }
}
