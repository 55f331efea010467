using Microsoft.Extensions.Logging;

namespace Velmar.Game;

/// <summary>Notes in the log what the push service delivers. The token itself is a secret, and stays out.</summary>
internal sealed class Firebase_notifciation_Connector : Node
{
    protected override void OnEnabled()
    {
        var push = App.Get<IPushMessaging>();
        Listen(push.TokenReceived, OnTokenReceived);
        Listen(push.MessageReceived, OnMessageReceived);
    }

    private void OnTokenReceived(string token) => App.Log.LogInformation("Received Registration Token: ");

    private void OnMessageReceived(string sender) =>
        App.Log.LogInformation("Received a new message from: {Sender}", sender);
}
