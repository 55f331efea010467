/*
 * Takes the guided game's calls without acting on them, as the methods have empty bodies and only
 * showPortfolioInfoFirst keeps a value.
 */
namespace Velmar.Game;

/// <summary>The guided game's controller.</summary>
// TODO(#7)
internal sealed class TutorialController : Node
{
    /// <summary>
    /// Looked up at each read, and null when no such node is found.
    /// </summary>
    public static TutorialController? Manager => App.Current.Find<TutorialController>();

    public bool showPortfolioInfoFirst { get; set; }

    public void LoadPlayer(int character) { }

    public void MascotOff() { }

    public void ShowBuyButton() { }

    public void DontShowSellButton(bool interactable) { }

    public void DontShowBackBtn(bool show) { }

    public void ShowDiceInfo() { }

    public void SkipTutorialClick() { }

    public void CongratsTutorialEnd() { }

    public void RewardCoinPanel() { }
}
