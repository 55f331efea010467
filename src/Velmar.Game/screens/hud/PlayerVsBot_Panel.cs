namespace Velmar.Game;

/// <summary>The card that introduces the opponent.</summary>
// TODO(#5)
internal sealed class PlayerVsBot_Panel : Panel
{
    public Action<int>? closeMethod { get; set; }

    public override void ShowPanel() { }
}
