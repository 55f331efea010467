using Microsoft.EntityFrameworkCore.Metadata.Builders;

namespace Velmar.Server;

/// <summary>One way into an account: who the player is to a provider, or the hash of their device's secret.</summary>
internal sealed class LoginRow
{
    public const string Device = "device";
    public const string Google = "google";
    public const string Facebook = "facebook";

    public required string Provider { get; init; }

    public required string Subject { get; init; }

    public required string PlayerId { get; init; }

    /// <summary>The table of logins.</summary>
    internal sealed class Mapping : IEntityTypeConfiguration<LoginRow>
    {
        public void Configure(EntityTypeBuilder<LoginRow> table)
        {
            table.ToTable("Logins").HasKey(login => new { login.Provider, login.Subject });
            table.HasOne<PlayerRow>().WithMany().HasForeignKey(login => login.PlayerId);
        }
    }
}
