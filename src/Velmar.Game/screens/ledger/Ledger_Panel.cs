namespace Velmar.Game;

/// <summary>The in-game ledger.</summary>
// TODO(#5)
internal sealed class Ledger_Panel : Panel
{
    public void ClearLedgerForCurrentGameMode() { }
}
