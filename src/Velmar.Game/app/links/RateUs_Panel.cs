namespace Velmar.Game;

/// <summary>The request for a rating.</summary>
// TODO(#4)
internal sealed class RateUs_Panel : Panel
{
    public override void ShowPanel() { }
}
