using System.Text.Json;

namespace Velmar.Game;

/// <summary>The game's copy of the player's Velmar Gold, which only ever changes by the server's word.</summary>
internal sealed class GoldPurse : Node
{
    private const string ReasonsFile = "listOfVgObtained.json";
    private const int Unknown = -1;

    /// <summary>The last balance read; -1 while it is not known.</summary>
    public int Balance { get; set; } = Unknown;

    /// <summary>What gold was earned for in the current journey.</summary>
    public List<string> Reasons { get; } = [];

    private ServerConnection Server => App.Get<ServerConnection>();

    public async Task Read()
    {
        var reply = await Server.Send(new GetGold());
        Balance = reply.Succeeded ? reply.Value : Unknown;
    }

    public async Task<bool> Add(int amount, bool announce, string reason, string? onceKey)
    {
        if (!await Change(new AddGold(amount, onceKey), amount, announce))
        {
            return false;
        }

        ListReason(amount, reason);
        return true;
    }

    /// <summary>Counts a reward that has a reason towards the journey. Only a saved journey lists it.</summary>
    public void ListReason(int amount, string reason)
    {
        if (reason.Length == 0)
        {
            return;
        }

        var store = PlayerManager.Manager!;
        store.playerItems.vgEarnedIngame += amount;
        if (!store.OnScratchJourneys)
        {
            Reasons.Add(reason);
            SaveReasons();
        }
    }

    public Task<bool> Spend(int amount, bool announce) => Change(new SpendGold(amount), -amount, announce);

    public void ClearReasons()
    {
        Reasons.Clear();
        SaveReasons();
    }

    public void Forget()
    {
        Balance = Unknown;
        ClearReasons();
    }

    public void LoadReasons()
    {
        Reasons.Clear();
        Reasons.AddRange(ParseReasons(App.Data.TryReadText(ReasonsFile) ?? "[]"));
    }

    // While the server was away a read may have failed, or the answer to a change been lost.
    protected override void OnEnabled() => Listen(ConnectionWatch.Restored, () => this.Spawn(Read));

    /// <summary>Reads a list of texts, or an object of them. Anything else is an empty list.</summary>
    private static IEnumerable<string> ParseReasons(string json)
    {
        try
        {
            var texts = json.TrimStart().StartsWith('{')
                ? JsonSerializer.Deserialize<OrderedDictionary<string, string?>>(json)?.Values.ToList()
                : JsonSerializer.Deserialize<List<string?>>(json);
            return texts?.OfType<string>() ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }

    private void SaveReasons() => App.Data.WriteLater(ReasonsFile, JsonSerializer.Serialize(Reasons));

    private async Task<bool> Change(IRequest<int> request, int change, bool announce)
    {
        var reply = await Server.Send(request);
        if (!reply.Succeeded)
        {
            return false;
        }

        Balance = reply.Value;
        if (announce)
        {
            GameManager.Manager?.uiManager.message_Panel
                .ShowPanel($"{change} Velmar Gold successfully updated", BoxType.MessageBox, "Done");
        }

        return true;
    }
}
