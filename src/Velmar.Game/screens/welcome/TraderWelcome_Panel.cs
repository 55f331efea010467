namespace Velmar.Game;

/// <summary>The welcome card of a Trader journey.</summary>
// TODO(#5)
internal sealed class TraderWelcome_Panel : Panel
{
    public override void ShowPanel() { }
}
