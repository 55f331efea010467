/*
 * Reads, renames, counts and deletes player accounts, with each database call going through
 * Database. Of combines the player's row with their logins, while Rename and Delete act directly
 * on the row that the Row query selects, without loading it.
 */
namespace Velmar.Server;

/// <summary>A player's own account: its name, its linked identities and its end.</summary>
internal sealed class Profiles(Database database)
{
    public Task<Profile> Of(string player) => database.Read(async db =>
    {
        // Null both for a player without a name and for a missing row.
        var name = await Row(db, player).Select(row => row.DisplayName).FirstOrDefaultAsync();
        var providers = await db.Set<LoginRow>()
            .Where(login => login.PlayerId == player)
            .Select(login => login.Provider)
            .ToListAsync();
        return new Profile(name, providers.Contains(LoginRow.Google), providers.Contains(LoginRow.Facebook));
    });

    public async Task<string> Rename(string player, string wanted)
    {
        // Trimming comes first, so outer spaces neither count towards the length nor get stored.
        var name = wanted.Trim();
        if (name.Length is < SetDisplayName.Shortest or > SetDisplayName.Longest || name.Any(char.IsControl))
        {
            throw new RefusalException(
                ErrorCode.InvalidRequest,
                $"A name has {SetDisplayName.Shortest} to {SetDisplayName.Longest} characters.");
        }

        await database.Transact(
            db => Row(db, player).ExecuteUpdateAsync(set => set.SetProperty(row => row.DisplayName, name)));
        // Returns the name as stored, which may differ from the one asked for by its outer spaces.
        return name;
    }

    public Task<int> Count() => database.Read(db => db.Set<PlayerRow>().CountAsync());

    /// <summary>Deletes the caller. Whatever refers to the account goes with it, by the schema's cascades.</summary>
    public async Task<string> Delete(string caller, string player)
    {
        if (player != caller)
        {
            throw new RefusalException(ErrorCode.Forbidden, "Only your own account can be deleted.");
        }

        // Deleting an account that is already gone matches no row and still succeeds.
        await database.Transact(db => Row(db, caller).ExecuteDeleteAsync());
        return "{}";
    }

    private static IQueryable<PlayerRow> Row(VelmarDb db, string player) =>
        db.Set<PlayerRow>().Where(row => row.Id == player);
}
