namespace Velmar.Rules;

/// <summary>Points at the field of the player record that holds one milestone's state.</summary>
public delegate ref int MilestoneFlag(PlayerItems record);

/// <summary>How far a player has come with a milestone. The values are the ones stored in the record.</summary>
public enum MilestoneState
{
    Open = PlayerItems.Open,
    Reached = PlayerItems.Reached,
    Collected = PlayerItems.Collected,
}

/// <summary>One row of the milestone table: what reaches it, what it pays and how it is announced.</summary>
/// <param name="Flag">Where the record keeps its state.</param>
/// <param name="Threshold">The number that its detector compares with.</param>
/// <param name="Goal">A few words for its badge.</param>
public sealed record Milestone(MilestoneFlag Flag, int Threshold, string Goal)
{
    public MilestoneKind Kind { get; init; }

    /// <summary>Its place in its category, from 1.</summary>
    public int Position { get; init; }

    /// <summary>The counter it follows where its category has several: a match size or a leaderboard place.</summary>
    public int Group { get; init; }

    /// <summary>Where its category's progress bar stands once it is collected, 0 to 1.</summary>
    public float Fill { get; init; }

    /// <summary>The Velmar Gold it pays.</summary>
    public int Gold { get; init; }

    /// <summary>The game cash it pays.</summary>
    public int Cash { get; init; }

    /// <summary>The line shown as its category's latest achievement.</summary>
    public required string Title { get; init; }

    /// <summary>The toast when it is reached, if it has one.</summary>
    public string? Notice { get; init; }

    /// <summary>The toast when it is collected, if it has one.</summary>
    public string? CollectToast { get; init; }

    /// <summary>Its entry in the journey's list of gold earned; empty when it pays no gold.</summary>
    public string Reason { get; init; } = "";

    /// <summary>The name under which the server pays its gold, once per account.</summary>
    public string PaymentKey => FormattableString.Invariant($"milestone:{Kind}:{Position}");

    public MilestoneState StateIn(PlayerItems record) => (MilestoneState)Flag(record);

    /// <summary>Marks it reached, and says whether it was still open.</summary>
    public bool Reach(PlayerItems record) => Advance(record, MilestoneState.Open, MilestoneState.Reached);

    /// <summary>
    /// Marks it collected and pays its cash, always into the Investor portfolio. Its gold is the server's to pay.
    /// Does nothing and returns false unless it was waiting to be collected.
    /// </summary>
    /// <param name="investor">The player's own Investor portfolio, if the record is playing on another.</param>
    public bool Collect(PlayerItems record, PlayerPortfolio? investor = null)
    {
        if (!Advance(record, MilestoneState.Reached, MilestoneState.Collected))
        {
            return false;
        }

        if (Cash > 0)
        {
            (investor ?? record.portfolio).AddCash(Cash);
        }

        return true;
    }

    private bool Advance(PlayerItems record, MilestoneState from, MilestoneState to)
    {
        if (StateIn(record) != from)
        {
            return false;
        }

        Flag(record) = (int)to;
        return true;
    }
}
