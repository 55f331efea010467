/*
 * Builds three key layouts, small letters, capitals and symbols, and shows one at a time under a
 * preview of the field's text. OpenVirtualKeyboard picks the first layout from the field's content
 * type, and the shift and layout keys switch between them through ShowLayout. Serves decides which
 * fields this keyboard takes.
 */
namespace Velmar.Game;

/// <summary>
/// The full on-screen keyboard. It serves every field outside the contest section that has no number pad.
/// </summary>
internal sealed class KeyboardScript : OnScreenKeyboard
{
    private readonly Label previewArea =
        new(TextRole.Small) { Color = Palette.Text, Ellipsis = true, Width = 9 * KeySide };

    public KeyboardScript()
    {
        // The layouts refer to each other, and the later ones are still null here. Passing
        // functions puts off the lookup until a key is pressed.
        EngLayoutSml = Layout(["qwertyuiop", "asdfghjkl", "zxcvbnm"], () => EngLayoutBig, "123", () => SymbLayout);
        EngLayoutBig = Layout(["QWERTYUIOP", "ASDFGHJKL", "ZXCVBNM"], () => EngLayoutSml, "123", () => SymbLayout);
        // From the symbols, shift leads to capitals and "abc" to small letters.
        SymbLayout = Layout(["1234567890", "@#₹%&-+()", "_*'/:!?"], () => EngLayoutBig, "abc", () => EngLayoutSml);
        Rows.Children.Add(
        [
            new Row(Space.Small) { new Icon(Icons.DotsSix) { Tint = Palette.Quiet }, previewArea },
            EngLayoutSml,
            EngLayoutBig,
            SymbLayout,
        ]);
    }

    public static KeyboardScript instance => App.Current.Find<KeyboardScript>()!;

    public Widget EngLayoutSml { get; } = null!;
    public Widget EngLayoutBig { get; } = null!;
    public Widget SymbLayout { get; } = null!;

    public override void OpenVirtualKeyboard(TextInput field)
    {
        // Number fields start on the symbols, whose top row holds the digits.
        var numeric = field.ContentType is ContentType.Number or ContentType.Digits;
        ShowLayout(numeric ? SymbLayout : EngLayoutSml);
        base.OpenVirtualKeyboard(field);
    }

    public void ShowLayout(Widget layout)
    {
        // Closing all three first keeps a single layout visible, whichever was open before.
        CloseAllLayouts();
        layout.Active = true;
    }

    public void CloseAllLayouts() => EngLayoutSml.Active = EngLayoutBig.Active = SymbLayout.Active = false;

    /// <summary>
    /// A field that has its own number pad is left to that pad, so two keyboards do not answer for
    /// it.
    /// </summary>
    protected override bool Serves(TextInput field) =>
        App.Scenes.Active != SceneNames.Earn && !App.FindAll<NumpadKeyboard>().Any(pad => pad.Field == field);

    /// <summary>
    /// Copied each frame, so the preview follows every change to the text, whether or not it came
    /// from these keys.
    /// </summary>
    protected override void OnLateFrame() => previewArea.Text = currentInputField?.Text ?? "";

    /// <summary>
    /// Expects three rows of characters. With a plain key as 1, the third row is 1.5 + 7 + 1.5 = 10
    /// keys wide and the bottom one 1.5 + 1 + 1 + 4 + 1 + 1.5 = 10, matching the ten keys on top.
    /// Keep these sums when adding a key.
    /// </summary>
    private Column Layout(string[] rows, Func<Widget> shifted, string otherName, Func<Widget> other) => new(Space.Tiny)
    {
        KeyRow(Keys(rows[0])),
        KeyRow(Keys(rows[1])),
        KeyRow(
        [
            Key("key-shift", () => ShowLayout(shifted()), icon: Icons.ArrowFatUp, keys: 1.5f),
            .. Keys(rows[2]),
            Key("key-backspace", BackSpace, icon: Icons.Backspace, keys: 1.5f),
        ]),
        KeyRow(
            Key("key-layout", () => ShowLayout(other()), otherName, keys: 1.5f),
            Key("key-paste", PasteClipboardContent, icon: Icons.ClipboardText),
            Key(","),
            Key("key-space", () => alphabetFunction(" "), "space", keys: 4),
            Key("."),
            DoneKey(1.5f)),
    };

    /// <summary>
    /// Makes one key per char, so a symbol that needs a surrogate pair would be split into two
    /// keys.
    /// </summary>
    private IEnumerable<Node> Keys(string letters) => letters.Select(letter => Key(letter.ToString()));
}
