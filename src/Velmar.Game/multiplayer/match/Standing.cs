namespace Velmar.Game;

/// <summary>One line of a match's ranking.</summary>
/// <param name="Rank">The position in the ranking, counted from 0, empty seats included: it decides the prize.</param>
/// <param name="Place">The position among the seats that are taken, counted from 0: the number a player reads.</param>
internal readonly record struct Standing(
    int Rank, int Place, int Seat, string Name, int Character, double Total, bool IsBot);
