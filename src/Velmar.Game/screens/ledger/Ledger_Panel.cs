namespace Velmar.Game;

/// <summary>The in-game ledger.</summary>
// TODO(#5)
internal sealed class Ledger_Panel : Panel
{
    public void ClearLedgerForCurrentGameMode() { }

    public void addActiveTransaction(string description, double amount, bool isInflow) { }

    public void addPassiveTransaction(string description, double amount) { }
}
