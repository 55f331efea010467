namespace Velmar.Game;

/// <summary>A purchase or a sale. The names are the stored format.</summary>
internal sealed record ActiveTransaction(string description, double amount, bool isInflow);

/// <summary>Money that came in by itself. The names are the stored format.</summary>
internal sealed record PassiveTransaction(string description, double amount);
