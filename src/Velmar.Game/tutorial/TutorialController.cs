namespace Velmar.Game;

/// <summary>The guided game's controller.</summary>
// TODO(#7)
internal sealed class TutorialController : Node
{
    public static TutorialController? Manager => App.Current.Find<TutorialController>();

    public void CongratsTutorialEnd() { }

    public void RewardCoinPanel() { }
}
