namespace Velmar.Game;

/// <summary>Carries out a card that this player plays: on the own portfolio, or by a call to the host.</summary>
// TODO(#9)
internal sealed class PowerCardPlay : Node
{
    public AssetType? BullMarket { get; private set; }

    public AssetType? RiskManagement { get; private set; }

    public void Use(PowerCard card, AssetType asset, int seat)
    {
    }

    public void EndLastingEffects() => (BullMarket, RiskManagement) = (null, null);
}
