namespace Velmar.Game;

/// <summary>What one tile shows of its rate.</summary>
internal sealed class PathPoint(TileModel mesh, int tile)
{
    public enum Type
    {
        StockUp,
        StockDown,
        StockNeutral,
    }

    public Type type { get; private set; } = Type.StockNeutral;

    /// <summary>The tile's number, counted from 1.</summary>
    public int currentWayPoint => tile + 1;

    /// <summary>The rate as it is shown and applied, in per cent.</summary>
    public float rate { get; private set; }

    public string Label => (type == Type.StockUp ? "+" : "") + Money.Plain(rate);

    /// <summary>Notes which way the tile goes without showing it.</summary>
    public void Cover(float value)
    {
        type = KindOf(value);
        ResetTile();
    }

    /// <summary>Shows which way the tile goes. By how much is known only once it is revealed.</summary>
    public void Bind(float value)
    {
        type = KindOf(value);
        rate = value;
        Paint();
    }

    public void TakeRate(float value) => rate = TileRates.Revealed(value, shownRising: type == Type.StockUp);

    /// <summary>Lights the tile up under the pawn.</summary>
    public void Reveal()
    {
        Paint();
        mesh.Shine = 1;
    }

    public void ResetTile()
    {
        mesh.Look = TileLook.Neutral;
        mesh.Shine = 0;
    }

    public void SetWorking() => mesh.Look = TileLook.Working;

    private static Type KindOf(float value) => value < 0 ? Type.StockDown : Type.StockUp;

    private void Paint()
    {
        mesh.Look = type == Type.StockDown ? TileLook.Red : TileLook.Green;
        mesh.Shine = 0;
    }
}
