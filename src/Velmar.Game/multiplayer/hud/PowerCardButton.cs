namespace Velmar.Game;

/// <summary>Opens the player's hand of power cards.</summary>
internal sealed class PowerCardButton : IconButton
{
    public PowerCardButton() : base(Icons.Cards, ButtonRole.Accent)
    {
        Name = "open-power-cards";
        Clicked += () => App.Find<PowerCard_Panel>()?.ShowAnimPanel();
    }
}
