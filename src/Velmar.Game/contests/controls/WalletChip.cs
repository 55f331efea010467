namespace Velmar.Game;

/// <summary>The wallet's rupees on a lozenge, for a title bar. A build without real money hides it.</summary>
internal sealed class WalletChip : Tile
{
    public WalletChip()
    {
        (Name, Active) = ("rupee-balance", !Constants.Bools.Playstore);
        (Radius, Fill, Height) = (Corner.Full, Palette.Well, Extent.ControlSmall);
        Padding = new Insets(Left: Space.Small, Right: Space.Medium);
        Add(new Row(Space.Tiny)
        {
            new Icon(Icons.Wallet) { Tint = Palette.Action },
            AccountLabel.Short(TextRole.Strong, user => user.TotalBalance),
        });
    }
}
