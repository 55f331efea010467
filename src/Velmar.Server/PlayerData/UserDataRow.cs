using Microsoft.EntityFrameworkCore.Metadata.Builders;

namespace Velmar.Server;

/// <summary>One key of a player's user data. <see cref="UserDataStore"/> writes it.</summary>
internal sealed class UserDataRow
{
    public required string PlayerId { get; init; }
    public required string Key { get; init; }
    public required string Value { get; init; }

    /// <summary>The table of user data.</summary>
    internal sealed class Mapping : IEntityTypeConfiguration<UserDataRow>
    {
        public void Configure(EntityTypeBuilder<UserDataRow> table) =>
            table.ToTable("UserData").HasKey(row => new { row.PlayerId, row.Key });
    }
}
