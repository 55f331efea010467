namespace Velmar.Game;

/// <summary>Makes the button it is put on open the full keyboard on a field.</summary>
internal sealed class KeyboardAccessUtility(TextInput InputField) : Node
{
    public void AccessVirtualKeyboard() => KeyboardScript.instance.OpenVirtualKeyboard(InputField);

    protected override void OnCreated() => ((Pressable)Parent!).Clicked += AccessVirtualKeyboard;
}
