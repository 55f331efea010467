namespace Velmar.Game;

/// <summary>Keeps the button that it is added to blocked until a code has been typed.</summary>
internal sealed class LoginEnable(TextInput otpInputField, int shortestCode = 1) : Node
{
    public void OnOTPValueChanged(string code) => ((Control)Parent!).Interactable = code.Length >= shortestCode;

    public void ClearOTPInputField() => otpInputField.Text = "";

    protected override void OnCreated()
    {
        otpInputField.Changed += OnOTPValueChanged;
        OnOTPValueChanged(otpInputField.Text);
    }
}
