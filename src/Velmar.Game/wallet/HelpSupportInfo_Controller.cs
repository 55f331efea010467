namespace Velmar.Game;

/// <summary>The form of a support request.</summary>
// TODO(#12)
internal sealed class HelpSupportInfo_Controller() : EarnPage("Help & support");
