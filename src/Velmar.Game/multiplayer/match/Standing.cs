namespace Velmar.Game;

/// <summary>One line of a match's ranking. <paramref name="Rank"/> counts from 0.</summary>
internal readonly record struct Standing(int Rank, int Seat, string Name, int Character, double Total, bool IsBot);
