namespace Velmar.Rules;

/// <summary>One step of the inviter's ladder.</summary>
/// <param name="Index">0 for the first step; also its place in the record's list of paid steps.</param>
/// <param name="Friends">The successful invitations it takes.</param>
/// <param name="Gold">What it pays; the last step only fills the bar.</param>
/// <param name="Fill">Where the progress bar stands once it is passed.</param>
public sealed record InvitationStep(int Index, int Friends, int Gold, float Fill);

/// <summary>What inviting friends pays, to the friend and to the inviter.</summary>
public static class InvitationLadder
{
    /// <summary>The Velmar Gold for entering a friend's code.</summary>
    public const int WelcomeGold = 5;

    private const float EmptyFill = 0.01f;

    public static IReadOnlyList<InvitationStep> Steps { get; } =
    [
        new(0, Friends: 1, Gold: 5, Fill: 0.07894f),
        new(1, Friends: 2, Gold: 10, Fill: 0.25f),
        new(2, Friends: 4, Gold: 20, Fill: 0.416f),
        new(3, Friends: 6, Gold: 30, Fill: 0.583f),
        new(4, Friends: 8, Gold: 40, Fill: 0.75f),
        new(5, Friends: 10, Gold: 50, Fill: 0.9166f),
        new(6, Friends: 11, Gold: 0, Fill: 1),
    ];

    public static IEnumerable<InvitationStep> Passed(int friends) => Steps.Where(step => friends >= step.Friends);

    public static float FillFor(int friends) => Passed(friends).LastOrDefault()?.Fill ?? EmptyFill;

    /// <summary>The passed steps whose gold the record has not had yet.</summary>
    public static IEnumerable<InvitationStep> Unpaid(PlayerItems record, int friends) =>
        Passed(friends).Where(step => step.Gold > 0 && !record.referralRewards.ElementAtOrDefault(step.Index));

    public static void MarkPaid(PlayerItems record, InvitationStep step)
    {
        if (record.referralRewards.Length <= step.Index)
        {
            Array.Resize(ref record.referralRewards, Steps.Count(other => other.Gold > 0));
        }

        record.referralRewards[step.Index] = true;
    }
}
