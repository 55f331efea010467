using SkiaSharp;

namespace Velmar.Game;

/// <summary>
/// What the full keyboard and the number pad share: keys that type into a field beside the real keyboard, on a card
/// that
/// opens where it hides the least and goes away with the field's focus.
/// </summary>
internal abstract class OnScreenKeyboard : Layer, IKeepsFocus
{
    protected const float KeySide = 60;

    /// <summary>Covering the field itself is as bad as covering this many other controls.</summary>
    private const int FieldWeight = 100;

    /// <summary>Covering a text is this much of covering a control.</summary>
    private const float TextWeight = 0.1f;

    private static readonly Anchor[] Docks =
    [
        Engine.Anchor.Bottom, Engine.Anchor.BottomRight, Engine.Anchor.BottomLeft,
        Engine.Anchor.Top, Engine.Anchor.TopRight, Engine.Anchor.TopLeft,
    ];

    private readonly KeyboardDragHandler card = new() { Margin = Space.Small };

    protected OnScreenKeyboard() : base(Layers.Keyboard)
    {
        IsOpen = false;
        Add(card.With(Rows));
    }

    public TextInput? currentInputField { get; private set; }

    public string Clipboard
    {
        get => App.Devices.Clipboard.Text;
        set => App.Devices.Clipboard.Text = value;
    }

    protected Column Rows { get; } = new(Space.Tiny);

    public virtual void OpenVirtualKeyboard(TextInput field)
    {
        currentInputField = field;
        field.Focus();
        IsOpen = true;
        card.Offset = Vector2.Zero;
        card.Scale = Vector2.One;
        card.Anchor = Docks.MinBy(dock => Obstruction(dock, field));
        card.Scale = Vector2.Zero;
        card.ScaleTo(1, Motion.Panel);
    }

    /// <summary>Ends the editing, which raises the field's end-of-edit event, and hides the keys.</summary>
    public void HideVirtualKeyboard()
    {
        var field = currentInputField;
        currentInputField = null;
        IsOpen = false;
        if (field is not null && App.Input.Focused == field)
        {
            App.Input.Focus(null);
        }
    }

    public void alphabetFunction(string key) => Type(field => field.Append(key));

    public void BackSpace() => Type(field => field.DeleteLast());

    public void PasteClipboardContent() => alphabetFunction(Clipboard);

    /// <summary>Whether this keyboard opens for a field when it takes the focus.</summary>
    protected abstract bool Serves(TextInput field);

    protected override void OnFrame()
    {
        var focused = App.Input.Focused as TextInput;
        if (focused == currentInputField)
        {
            return;
        }

        HideVirtualKeyboard();
        if (focused is not null && Serves(focused))
        {
            OpenVirtualKeyboard(focused);
        }
    }

    protected Button Key(string text) => Key($"key-{text}", () => alphabetFunction(text), text);

    protected static Button Key(string name, Action pressed, string text = "", Sprite? icon = null, float keys = 1) =>
        new(ButtonRole.Secondary, text, icon)
        {
            Compact = true,
            Name = name,
            OnClick = pressed,
            Radius = Corner.Tiny,
            Width = (keys * KeySide) + ((keys - 1) * Space.Tiny),
            Padding = new Insets(Bottom: Space.Hair),
        };

    protected Button DoneKey(float keys)
    {
        var done = Key("key-done", HideVirtualKeyboard, icon: Icons.Check, keys: keys);
        done.Role = ButtonRole.Primary;
        return done;
    }

    protected static Row KeyRow(params IEnumerable<Node> keys) =>
        new(Space.Tiny) { Justify = Align.Center, Children = { keys } };

    private void Type(Action<TextInput> edit)
    {
        if (currentInputField is { } field)
        {
            edit(field);
            Vibrator.KeyTick();
        }
    }

    private float Obstruction(Anchor dock, TextInput field)
    {
        card.Anchor = dock;
        var covered = card.Bounds;
        return field.Ancestor<Layer>()!.Descendants().OfType<Widget>()
            .Where(widget => widget is Control or Label && widget.IsShown)
            .Sum(widget => Share(widget.Bounds, covered) * Cost(widget));

        float Cost(Widget widget) => widget == field ? FieldWeight : widget is Control ? 1 : TextWeight;

        static float Share(SKRect part, SKRect cover) =>
            SKRect.Intersect(part, cover) is { IsEmpty: false } both
                ? both.Width * both.Height / (part.Width * part.Height)
                : 0;
    }
}
