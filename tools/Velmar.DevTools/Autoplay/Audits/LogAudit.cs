using Microsoft.Extensions.Logging;

namespace Velmar.DevTools;

/// <summary>Neither the game nor its server logs an error.</summary>
internal sealed class LogAudit : IAudit
{
    public string? FindFault(Player player) =>
        player.Log.Entries.FirstOrDefault(entry => entry.Level >= LogLevel.Error).Text;
}
