using static Velmar.Protocol.InvitationReasons;

namespace Velmar.Server;

/// <summary>Counts who has invited whom: one invitation for an account, and never its own.</summary>
internal sealed class Invitations(Database database)
{
    public async Task<InvitationProgress> ProgressOf(string player) => new(
        success: true,
        await database.Read(db => db.Set<InvitationRow>().CountAsync(invitation => invitation.InviterId == player)));

    /// <summary>Counts the invitation and pays the friend's gold, both or neither.</summary>
    public async Task<InvitationOutcome> Enter(string player, InvitationCode entered)
    {
        var inviter = entered.code?.Trim().ToUpperInvariant() ?? "";
        var reason = inviter == player ? OWN
            : !inviter.All(char.IsAsciiLetterOrDigit) ? INVALID
            : await database.Transact(db => Record(db, player, inviter));
        return new(reason == SUCCESS, reason);
    }

    private static async Task<string> Record(VelmarDb db, string friend, string inviter)
    {
        // One lock for all of them, since two players may be entering each other's codes at the same moment.
        await db.Lock("invitations");
        var invitations = db.Set<InvitationRow>();
        if (!await db.Set<PlayerRow>().AnyAsync(player => player.Id == inviter))
        {
            return INVALID;
        }

        if (await invitations.AnyAsync(invitation => invitation.FriendId == friend))
        {
            return EXHAUSTED;
        }

        if (await invitations.AnyAsync(invitation => invitation.FriendId == inviter && invitation.InviterId == friend))
        {
            return ALREADYREF;
        }

        if (!await db.TryChangeGold(friend, InvitationLadder.WelcomeGold))
        {
            return ERROR;
        }

        db.Add(new InvitationRow { FriendId = friend, InviterId = inviter });
        return SUCCESS;
    }
}
