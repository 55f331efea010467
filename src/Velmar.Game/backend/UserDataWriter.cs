namespace Velmar.Game;

/// <summary>
/// Sends user data one request at a time. What is stored meanwhile joins the next request, and what the server did not
/// hear is sent again when it is back.
/// </summary>
internal sealed class UserDataWriter : Node
{
    private readonly Guid run = Guid.NewGuid();
    private Dictionary<string, string> unsent = [];
    private TaskCompletionSource<bool>? next;
    private long sequence;
    private bool sending;
    private bool refusalTold;

    private ServerConnection Server => App.Get<ServerConnection>();

    public Task<bool> Store(Dictionary<string, string> data)
    {
        if (Server.Token is null)
        {
            return Task.FromResult(false);
        }

        foreach (var (key, value) in data)
        {
            unsent[key] = value;
        }

        var stored = (next ??= new()).Task;
        if (!sending)
        {
            this.Spawn(SendAll);
        }

        return stored;
    }

    /// <summary>Stores a value that is not sent again after a failure, because its caller then takes it back.</summary>
    public async Task<bool> StoreOnce(string key, string value) => (await Send(new() { [key] = value })).Succeeded;

    public void Forget()
    {
        (var dropped, unsent, next) = (next, [], null);
        dropped?.SetResult(false);
    }

    protected override void OnEnabled() => Listen(ConnectionWatch.Restored, () =>
    {
        if (unsent.Count > 0)
        {
            this.Spawn(() => Store([]));
        }
    });

    private Task<Reply<bool>> Send(Dictionary<string, string> data) =>
        Server.Send(new SetUserData(data, run, ++sequence));

    private async Task SendAll()
    {
        sending = true;
        while (next is { } batch)
        {
            var (data, token) = (unsent, Server.Token);
            (unsent, next) = ([], null);
            var reply = await Send(data);
            if (reply.Error?.Code == ErrorCode.Unreachable && Server.Token == token)
            {
                unsent = unsent.UnionBy(data, entry => entry.Key).ToDictionary();
            }

            if (reply.Error is { Code: not ErrorCode.Unreachable } refusal && Server.Token == token && !refusalTold)
            {
                refusalTold = true;
                Toast.Show($"Your progress is only saved on this computer. {refusal.Message}", ToastIcons.bugImage);
            }

            batch.SetResult(reply.Succeeded);
        }

        sending = false;
    }
}
