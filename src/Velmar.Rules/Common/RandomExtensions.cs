using System.Runtime.InteropServices;

namespace Velmar.Rules;

/// <summary>The kinds of draw that the rules make.</summary>
public static class RandomExtensions
{
    /// <summary>A whole number, both ends included.</summary>
    public static int Between(this Random random, int lowest, int highest) => random.Next(lowest, highest + 1);

    public static float Between(this Random random, float lowest, float highest) =>
        lowest + (random.NextSingle() * (highest - lowest));

    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];

    /// <summary>Shuffles the list in place and returns it.</summary>
    public static List<T> Shuffle<T>(this Random random, List<T> list)
    {
        random.Shuffle(CollectionsMarshal.AsSpan(list));
        return list;
    }
}
