namespace Velmar.Game;

/// <summary>The wallet's history.</summary>
// TODO(#12)
internal sealed class TranscationHistoryController() : EarnPage("Transactions");
