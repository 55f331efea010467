namespace Velmar.Rules;

/// <summary>The kinds of history record, stored by number.</summary>
public enum TranscationType
{
    AmountAdded,
    TranscationFailed,
    ContestWon,
    WithDraw,

    /// <summary>Never stored: marks an empty row of the history.</summary>
    Null,
}
