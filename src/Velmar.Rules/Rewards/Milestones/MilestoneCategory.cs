namespace Velmar.Rules;

/// <summary>A family of milestones that share a page, a badge and a progress bar.</summary>
public sealed class MilestoneCategory
{
    internal MilestoneCategory(MilestoneKind kind, string name, string hint, float[] fills, Milestone[] rows)
    {
        Kind = kind;
        Name = name;
        Hint = hint;
        Milestones = [.. rows.Select((row, i) => row with { Kind = kind, Position = i + 1, Fill = fills[i] })];
    }

    public MilestoneKind Kind { get; }

    public string Name { get; }

    /// <summary>One sentence on how its milestones are reached.</summary>
    public string Hint { get; }

    public IReadOnlyList<Milestone> Milestones { get; }

    /// <summary>Its milestones that are reached and not yet collected, in the order in which they are paid.</summary>
    public IEnumerable<Milestone> Waiting(PlayerItems record) =>
        Milestones.Where(milestone => milestone.StateIn(record) == MilestoneState.Reached);

    /// <summary>The furthest collected milestone, which gives the page its headline and its bar.</summary>
    public Milestone? LastCollected(PlayerItems record) =>
        Milestones.LastOrDefault(milestone => milestone.StateIn(record) == MilestoneState.Collected);
}
