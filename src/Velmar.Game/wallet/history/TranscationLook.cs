/*
 * Maps a transaction type to its icon, colour and direction, and the direction picks the amount's
 * text colour. Types not named here, such as a failed transaction, get a cross and count as no
 * credit.
 */
namespace Velmar.Game;

/// <summary>How a kind of transaction is marked in the history.</summary>
internal sealed record TranscationLook(Sprite Icon, Ink Color, bool IsCredit)
{
    public static TranscationLook Of(TranscationType type) => type switch
    {
        TranscationType.AmountAdded => new(Icons.ArrowDownLeft, Palette.Green, IsCredit: true),
        TranscationType.ContestWon => new(Icons.Trophy, Palette.Orange, IsCredit: true),
        TranscationType.WithDraw => new(Icons.ArrowUpRight, Palette.Action, IsCredit: false),
        _ => new(Icons.X, Palette.Fall, IsCredit: false),
    };

    public Brush AmountColor => IsCredit ? Palette.RiseText : Palette.FallText;
}
