namespace Velmar.Game;

/// <summary>The wallet's rupees on a lozenge, for a title bar. A build without real money hides it.</summary>
internal sealed class WalletChip : Tile
{
    public WalletChip()
    {
        Name = "rupee-balance";
        Active = !Constants.Bools.Playstore;
        Radius = Corner.Full;
        Fill = Palette.Well;
        Height = Extent.ControlSmall;
        Padding = new Insets(Left: Space.Small, Right: Space.Medium);
        Add(new Row(Space.Tiny)
        {
            new Icon(Icons.Wallet) { Tint = Palette.Action },
            AccountLabel.Short(TextRole.Strong, user => user.TotalBalance),
        });
    }
}
