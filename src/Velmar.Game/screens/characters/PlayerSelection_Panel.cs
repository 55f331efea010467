namespace Velmar.Game;

/// <summary>Where the player picks a character.</summary>
// TODO(#5)
internal sealed class PlayerSelection_Panel : Panel
{
    public override void ShowPanel() { }
}
