using Microsoft.EntityFrameworkCore.Metadata.Builders;

namespace Velmar.Server;

/// <summary>A one-time credit of gold that a player has had.</summary>
internal sealed class GoldCreditRow
{
    public required string PlayerId { get; init; }

    public required string Key { get; init; }

    /// <summary>The table of one-time credits.</summary>
    internal sealed class Mapping : IEntityTypeConfiguration<GoldCreditRow>
    {
        public void Configure(EntityTypeBuilder<GoldCreditRow> table) =>
            table.ToTable("GoldCredits").HasKey(credit => new { credit.PlayerId, credit.Key });
    }
}
