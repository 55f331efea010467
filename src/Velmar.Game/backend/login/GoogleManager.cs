namespace Velmar.Game;

/// <summary>Signs the player in with a Google account.</summary>
// TODO(#4)
internal sealed class GoogleManager : Node
{
    public static GoogleManager Manager => App.Current.Find<GoogleManager>()!;

    public string googleName { get; private set; } = "";
    public string googleEmail { get; private set; } = "";
    public byte[]? profilePicture { get; private set; }

    public Task OnSignIn() => Task.CompletedTask;

    public void OnSignOut() => (googleName, googleEmail, profilePicture) = ("", "", null);
}
