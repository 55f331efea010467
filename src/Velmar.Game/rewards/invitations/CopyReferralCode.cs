namespace Velmar.Game;

/// <summary>The button that copies a label's code to the clipboard and says so.</summary>
internal sealed class CopyReferralCode : Button
{
    private readonly Label codeText;
    private readonly TypedMessage outputTextField;

    public CopyReferralCode(Label codeText, TypedMessage outputTextField)
        : base(ButtonRole.Secondary, "Copy", Icons.Copy)
    {
        this.codeText = codeText;
        this.outputTextField = outputTextField;
        Name = "copy-code";
        Clicked += CopyCode;
    }

    private void CopyCode()
    {
        App.Devices.Clipboard.Text = codeText.Text;
        outputTextField.ShowMessage("Referral Code Copied to clipboard!", Palette.Text);
    }
}
