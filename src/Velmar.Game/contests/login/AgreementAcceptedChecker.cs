namespace Velmar.Game;

/// <summary>Keeps the button that it is added to blocked until both agreements are ticked.</summary>
internal sealed class AgreementAcceptedChecker(Checkable privacyPolicy, Checkable userAgreement) : Node
{
    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame() => ((Control)Parent!).Interactable = privacyPolicy.IsOn && userAgreement.IsOn;
}
