namespace Velmar.Rules;

/// <summary>The person-like names that the computer's entries go by.</summary>
public sealed class BotData
{
    private const int MostRedraws = 101;

    public List<string> names = [];

    /// <summary>Reads names that are separated by line feeds or by a spreadsheet's empty cells.</summary>
    public static BotData Parse(string text) =>
        new() { names = [.. text.Split([",,,,,,,,;;", "\n"], StringSplitOptions.RemoveEmptyEntries)] };

    public string Draw(Random random) => names[random.Next(names.Count)];

    /// <summary>Draws a name that is new to the contest and records it there. Failing that, one repeats.</summary>
    public string Draw(ContestData contest, Random random)
    {
        var index = random.Next(names.Count);
        for (var redraws = 0; redraws < MostRedraws && contest.botIndexUsed.Contains(index); redraws++)
        {
            index = random.Next(names.Count);
        }

        contest.botIndexUsed.Add(index);
        return names[index];
    }
}
