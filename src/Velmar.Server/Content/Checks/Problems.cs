/*
 * Gathers broken rules as lines of the form "subject: rule", in the order of the calls. The more
 * specific helpers reduce their rule to a bool and leave the recording to Require.
 */
namespace Velmar.Server;

/// <summary>Collects what is wrong with the content, so that one run reports all of it.</summary>
internal sealed class Problems
{
    private readonly List<string> found = [];

    public IReadOnlyList<string> Found => found;

    public void Require(bool holds, string subject, string rule)
    {
        if (!holds)
        {
            found.Add($"{subject}: {rule}");
        }
    }

    public void RequireText(string subject, string rule, params string[] texts) =>
        Require(!texts.Any(string.IsNullOrWhiteSpace), subject, rule);

    public void RequireAtLeast(int least, int count, string subject) =>
        Require(count >= least, subject, $"there must be at least {least}");

    public void RequireUnique<T>(IEnumerable<T> keys, string subject)
        where T : notnull
    {
        // Counting per key first gives one message for each repeated key, so an id used three
        // times is reported once, not twice.
        foreach (var (key, uses) in keys.CountBy(key => key))
        {
            Require(uses == 1, subject, $"{key} is used more than once");
        }
    }
}
