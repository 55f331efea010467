namespace Velmar.Game;

/// <summary>Requests that the player waits for, behind the spinner, which also keeps a second click out.</summary>
internal static class LobbyRequests
{
    public static async Task<Reply<T>> Ask<T>(this Node owner, IRequest<T> request, string meanwhile)
    {
        LoaderAnimation.loading.StartLoaderAnimation(meanwhile);
        var reply = await owner.Await(ServerConnection.Current.Send(request));
        LoaderAnimation.loading.StopLoaderAnimation();
        return reply;
    }

    /// <summary>Gives the answer, or null once the player has been told why there is none.</summary>
    public static async Task<T?> AskOrTell<T>(this Node owner, IRequest<T> request, string meanwhile) where T : class
    {
        var reply = await owner.Ask(request, meanwhile);
        if (reply.Error is { } error)
        {
            Toast.Show(error.Message, ToastIcons.bugImage);
        }

        return reply.Value;
    }
}
