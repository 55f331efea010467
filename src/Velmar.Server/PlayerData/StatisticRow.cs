using Microsoft.EntityFrameworkCore.Metadata.Builders;

namespace Velmar.Server;

/// <summary>A player's latest value of a statistic.</summary>
internal sealed class StatisticRow
{
    public required string PlayerId { get; init; }
    public required string Name { get; init; }

    /// <summary>The start of the week that a weekly value counts for, in Unix seconds; 0 for an all-time one.</summary>
    public long Period { get; init; }

    public int Value { get; init; }

    /// <summary>The table of statistics.</summary>
    internal sealed class Mapping : IEntityTypeConfiguration<StatisticRow>
    {
        public void Configure(EntityTypeBuilder<StatisticRow> table) =>
            table.ToTable("Statistics").HasKey(row => new { row.PlayerId, row.Name });
    }
}
