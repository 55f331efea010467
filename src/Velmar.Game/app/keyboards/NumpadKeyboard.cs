namespace Velmar.Game;

/// <summary>A number pad for one field, in place of the full keyboard. Add it anywhere in the field's screen.</summary>
internal sealed class NumpadKeyboard : OnScreenKeyboard
{
    public NumpadKeyboard(TextInput field)
    {
        Field = field;
        Rows.Children.Add(
        [
            new Icon(Icons.DotsSix) { Tint = Palette.Quiet },
            KeyRow(Key("7"), Key("8"), Key("9"), Key("key-backspace", BackSpace, icon: Icons.Backspace)),
            KeyRow(Key("4"), Key("5"), Key("6"), Key("key-paste", PasteClipboardContent, icon: Icons.ClipboardText)),
            KeyRow(Key("1"), Key("2"), Key("3"), Key(".")),
            KeyRow(Key("key-0", () => alphabetFunction("0"), "0", keys: 2), DoneKey(2)),
        ]);
    }

    public TextInput Field { get; }

    protected override bool Serves(TextInput field) => field == Field;
}
