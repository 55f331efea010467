using System.Globalization;

namespace Velmar.Game;

/// <summary>A built-in contest of the prototype list, given by the texts that it shows.</summary>
internal sealed record MatchRequest(
    int matchID,
    MatchType matchType,
    string timeRemaining,
    string fee,
    string prizePool,
    string firstPrize,
    string slotsFilled)
{
    public bool isJoined { get; set; }
    public bool isCompleted { get; set; }

    /// <summary>The first run of digits in the fee's text; -1 without one.</summary>
    public int entryFee => Number(fee) ?? -1;

    public int timeInMinutes => timeRemaining.Split(' ')
        .Sum(part => (Number(part) ?? 0) * (part.Contains('h') ? 60 : part.Contains('m') ? 1 : 0));

    public (int Filled, int Total) Slots => (Number(slotsFilled) ?? 0, Number(slotsFilled.Split('/')[^1]) ?? 0);

    private static int? Number(string text) => int.TryParse(
        string.Concat(text.SkipWhile(letter => !char.IsAsciiDigit(letter)).TakeWhile(char.IsAsciiDigit)),
        CultureInfo.InvariantCulture,
        out var number) ? number : null;
}
