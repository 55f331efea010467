using Microsoft.EntityFrameworkCore.Metadata.Builders;

namespace Velmar.Server;

/// <summary>A friend who has entered an inviter's code.</summary>
internal sealed class InvitationRow
{
    public required string FriendId { get; init; }

    public required string InviterId { get; init; }

    /// <summary>The table of invitations.</summary>
    internal sealed class Mapping : IEntityTypeConfiguration<InvitationRow>
    {
        public void Configure(EntityTypeBuilder<InvitationRow> table) =>
            table.ToTable("Invitations").HasKey(invitation => invitation.FriendId);
    }
}
