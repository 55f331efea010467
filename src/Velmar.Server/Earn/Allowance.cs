namespace Velmar.Server;

/// <summary>How often something may be done that costs the operator money or can pester a stranger.</summary>
internal sealed record Allowance(int PerHour, int PerDay)
{
    public Allowance Times(int factor) => new(PerHour * factor, PerDay * factor);

    /// <summary>Counts one use in the document at <paramref name="tally"/>.</summary>
    /// <returns>False, with nothing counted, when the allowance is spent.</returns>
    public async Task<bool> TryUse(DocumentSession documents, DocumentPath tally, DateTimeOffset now)
    {
        var uses = await documents.Get<Uses>(tally) ?? new([]);
        uses.Times.RemoveAll(time => time <= now.AddDays(-1));
        if (uses.Times.Count >= PerDay || uses.Times.Count(time => time > now.AddHours(-1)) >= PerHour)
        {
            return false;
        }

        uses.Times.Add(now);
        await documents.Set(tally, uses);
        return true;
    }

    private sealed record Uses(List<DateTimeOffset> Times);
}
