namespace Velmar.Game;

/// <summary>One line of the world chat. The field names are its JSON keys.</summary>
internal sealed class ChatModel
{
    public string userId = "";
    public string playerName = "";
    public string msg = "";

    /// <summary>The sender's picture, a PNG as Base64 text.</summary>
    public string avtarImage = "";
}
