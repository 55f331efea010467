using Microsoft.EntityFrameworkCore.Metadata.Builders;

namespace Velmar.Server;

/// <summary>One stored document: a JSON object under an id in a collection.</summary>
internal sealed class DocumentRow
{
    /// <summary>The collection's whole path, such as "USERS/9876543210/UsedCoupons".</summary>
    public required string Collection { get; init; }

    public required string Id { get; init; }

    /// <summary>The account that a document in a shared collection belongs to.</summary>
    public string? Owner { get; set; }

    /// <summary>A copy of the one field by which the collection is queried; see <see cref="DocumentJson"/>.</summary>
    public long? SortKey { get; set; }

    public string Json { get; set; } = "{}";

    /// <summary>The table of documents.</summary>
    internal sealed class Mapping : IEntityTypeConfiguration<DocumentRow>
    {
        public void Configure(EntityTypeBuilder<DocumentRow> table) =>
            table.ToTable("Documents").HasKey(row => new { row.Collection, row.Id });
    }
}
