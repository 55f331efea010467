namespace Velmar.Game;

/// <summary>The offer to take on a challenger.</summary>
// TODO(#6)
internal sealed class Challeng_panel : Panel
{
    public override void ShowPanel() { }
}
