/*
 * Adds gold to a player's balance in one transaction. With a key, Claim first looks for the
 * player's row under it and adds one if there is none, and the gold changes only in that case. A
 * repeat pays nothing, whatever its amount, and gets the current balance.
 */
namespace Velmar.Server;

/// <summary>Pays gold, once per key where there is one, so a request whose answer was lost can be repeated.</summary>
internal sealed class GoldCredits(Database database)
{
    private const int LongestKey = 128;

    /// <returns>The new balance.</returns>
    public Task<int> Pay(string player, int amount, string? onceKey)
    {
        if (amount < 0 || onceKey is { Length: > LongestKey } || onceKey?.Any(char.IsControl) == true)
        {
            throw new RefusalException(ErrorCode.InvalidRequest, "That is not an amount of gold that can be added.");
        }

        return database.Transact(async db =>
        {
            // Throwing here also discards the row that Claim added, so the key stays free for
            // another try.
            if ((onceKey is null || await Claim(db, player, onceKey)) && !await db.TryChangeGold(player, amount))
            {
                throw new RefusalException(ErrorCode.Conflict, "The gold cannot be added to this account.");
            }

            return await db.GoldOf(player);
        });
    }

    public Task<bool> WasPaid(string player, string key) => database.Read(db => WasPaid(db, player, key));

    private static Task<bool> WasPaid(VelmarDb db, string player, string key) =>
        db.Set<GoldCreditRow>().AnyAsync(credit => credit.PlayerId == player && credit.Key == key);

    private static async Task<bool> Claim(VelmarDb db, string player, string key)
    {
        // Without the lock, two requests with one key could both find no row.
        await db.Lock($"gold-credits:{player}");
        if (await WasPaid(db, player, key))
        {
            return false;
        }

        db.Add(new GoldCreditRow { PlayerId = player, Key = key });
        return true;
    }
}
