namespace Velmar.Game;

/// <summary>
/// Gold that play has earned and the server has not confirmed. Each debt is stored and asked for until it is paid,
/// under a key of its own, so a server that is away delays a reward but neither loses nor doubles it.
/// </summary>
internal sealed class OwedGold(GoldPurse purse) : Node
{
    private const string File = "/owedGold.json";

    private readonly JsonDataService files = new();
    private bool collecting;

    public void Add(int amount)
    {
        files.SaveLater(File, new Dictionary<string, int>(Debts()) { [$"earned:{Guid.NewGuid():N}"] = amount });
        Collect();
    }

    public void Collect()
    {
        if (!collecting)
        {
            this.Spawn(CollectAll);
        }
    }

    protected override void OnEnabled() => Listen(ConnectionWatch.Restored, Collect);

    private Dictionary<string, int> Debts() => files.TryLoad<Dictionary<string, int>>(File) ?? [];

    private async Task CollectAll()
    {
        collecting = true;
        while (Debts().FirstOrDefault() is ({ } key, var amount) && await purse.Add(amount, false, "", key))
        {
            files.SaveLater(File, Debts().Where(debt => debt.Key != key).ToDictionary());
        }

        collecting = false;
    }
}
