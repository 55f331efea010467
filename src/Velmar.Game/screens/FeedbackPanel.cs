namespace Velmar.Game;

/// <summary>The journey report.</summary>
// TODO(#5)
internal sealed class FeedbackPanel : Panel
{
    public override void ShowPanel() { }
}
