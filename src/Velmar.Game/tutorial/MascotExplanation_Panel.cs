namespace Velmar.Game;

/// <summary>The mascot's explanation of the bull and bear meter.</summary>
// TODO(#6)
internal sealed class MascotExplanation_Panel : Panel
{
    public override void ShowPanel() { }
}
