namespace Velmar.Game;

/// <summary>A purchase or a sale. The names are the stored format.</summary>
internal sealed record ActiveTransaction(string description, double amount, bool isInflow);

/// <summary>Money that came in by itself. The names are the stored format.</summary>
internal sealed record PassiveTransaction(string description, double amount);

/// <summary>Both lists of the ledger at one moment. A retry takes them back together with the portfolio.</summary>
internal sealed record LedgerSnapshot(ActiveTransaction[] Active, PassiveTransaction[] Passive);
