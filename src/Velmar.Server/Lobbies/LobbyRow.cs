using System.Text.Json;
using Microsoft.EntityFrameworkCore.Metadata.Builders;

namespace Velmar.Server;

/// <summary>A lobby. Times are Unix milliseconds, which both databases can compare.</summary>
internal sealed class LobbyRow
{
    public required string Id { get; init; }

    public required string Code { get; init; }

    public required string Name { get; init; }

    public required int MaxPlayers { get; init; }

    public required bool IsPrivate { get; init; }

    public required long CreatedAt { get; init; }

    public long ExpiresAt { get; set; }

    public string HostId { get; private set; } = "";

    /// <summary>Whether there is a free seat and the match has not started. Kept as a column for the queries.</summary>
    public bool IsJoinable { get; private set; }

    /// <summary>In the order in which they joined; the first is the host.</summary>
    public LobbyPlayer[] Members { get; private set; } = [];

    public Dictionary<string, LobbyValue> Data { get; private set; } = [];

    public string? RelayCode { get; set; }

    /// <summary>The address of the server that holds the relay.</summary>
    public string? RelayServer { get; set; }

    private bool IsStarted => Data.GetValueOrDefault(LobbyKeys.IsGameStarted) is { Value: not LobbyKeys.NotStarted };

    public bool Has(string playerId) => Members.Any(member => member.Id == playerId);

    public void Seat(LobbyPlayer player) => SetMembers([.. Members, player]);

    public void Remove(string playerId) => SetMembers([.. Members.Where(member => member.Id != playerId)]);

    public void Merge(IReadOnlyDictionary<string, LobbyValue> changes)
    {
        Data = changes.UnionBy(Data, entry => entry.Key).ToDictionary();
        SetMembers(Members);
    }

    public Lobby SeenBy(string playerId) => Has(playerId)
        ? new(Id, Code, HostId, MaxPlayers, MaxPlayers - Members.Length, IsPrivate, Members, Data)
        : new(Id, null, "", MaxPlayers, MaxPlayers - Members.Length, IsPrivate, [], PublicData());

    private Dictionary<string, LobbyValue> PublicData() => Data.Where(entry => entry.Value.IsPublic).ToDictionary();

    private void SetMembers(LobbyPlayer[] members)
    {
        Members = members;
        HostId = members.FirstOrDefault()?.Id ?? "";
        IsJoinable = members.Length < MaxPlayers && !IsStarted;
    }

    /// <summary>
    /// The table of lobbies. The two JSON columns are saved when they are replaced, so they always are.
    /// </summary>
    internal sealed class Mapping : IEntityTypeConfiguration<LobbyRow>
    {
        public void Configure(EntityTypeBuilder<LobbyRow> table)
        {
            table.ToTable("Lobbies");
            AsJson(table.Property(lobby => lobby.Members));
            AsJson(table.Property(lobby => lobby.Data));
        }

        private static void AsJson<T>(PropertyBuilder<T> column) => column.HasConversion(
            value => JsonSerializer.Serialize(value, Api.Json), text => JsonSerializer.Deserialize<T>(text, Api.Json)!);
    }
}
