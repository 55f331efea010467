using Microsoft.EntityFrameworkCore.Metadata.Builders;

namespace Velmar.Server;

/// <summary>A player's account.</summary>
internal sealed class PlayerRow
{
    public required string Id { get; init; }

    public string? DisplayName { get; set; }

    /// <summary>Change it through <see cref="GoldBalances"/>.</summary>
    public int Gold { get; init; }

    /// <summary>The table of players.</summary>
    internal sealed class Mapping : IEntityTypeConfiguration<PlayerRow>
    {
        public void Configure(EntityTypeBuilder<PlayerRow> table) => table.ToTable("Players");
    }
}
