namespace Velmar.Server;

/// <summary>The players' Velmar Gold.</summary>
internal static class GoldBalances
{
    /// <summary>Pays for a few online matches.</summary>
    public const int Starting = 100;

    public static Task<int> GoldOf(this VelmarDb db, string playerId) =>
        db.Set<PlayerRow>().Where(player => player.Id == playerId).Select(player => player.Gold).FirstOrDefaultAsync();

    /// <returns>The new balance.</returns>
    public static async Task<int> SpendGold(this VelmarDb db, string playerId, int amount)
    {
        if (amount < 0)
        {
            throw new RefusalException(ErrorCode.InvalidRequest, "That is not an amount of gold that can be spent.");
        }

        return await db.TryChangeGold(playerId, -amount)
            ? await db.GoldOf(playerId)
            : throw new RefusalException(ErrorCode.InsufficientFunds, "You don't have enough Velmar Gold.");
    }

    /// <summary>Adds or takes gold within the caller's transaction.</summary>
    /// <returns>False, with nothing changed, on an overdraft or an overflow.</returns>
    public static async Task<bool> TryChangeGold(this VelmarDb db, string playerId, int change)
    {
        var (least, most) = (-(long)change, int.MaxValue - (long)change);
        var changed = await db.Set<PlayerRow>()
            .Where(player => player.Id == playerId && player.Gold >= least && player.Gold <= most)
            .ExecuteUpdateAsync(set => set.SetProperty(player => player.Gold, player => player.Gold + change));
        return changed == 1;
    }
}
