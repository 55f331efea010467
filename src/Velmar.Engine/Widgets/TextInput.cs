/*
 * Turns keys, typed text and pointer input into changes of a TextEditor, and draws the result with
 * its selection and blinking caret. Input goes through Edit, which restarts the blinking and
 * raises Changed only if the text differs afterwards. Glyphs shapes the text on demand at the
 * width that MeasureContent stored last; PlaceOf turns an editor index into a place in that
 * layout, and IndexAt goes the other way. Draw settles the scroll offset that TextCorner reads, so
 * a pointer hit is judged by the scroll last drawn.
 */
namespace Velmar.Engine;

/// <summary>
/// The behaviour of a text field, with its text, caret and selection. The frame is left to subclasses.
/// </summary>
public abstract class TextInput(TextStyle style) : Control
{
    private const double BlinkSeconds = 0.53;
    private const float CaretWidth = 3;
    private const float SelectionOpacity = 0.35f;
    private const float PlaceholderOpacity = 0.45f;

    private readonly TextEditor editor = new();
    /// <summary>
    /// The last layout, keyed by text and wrap width. Alignment is not part of the key because
    /// TextCorner applies it by moving the whole layout.
    /// </summary>
    private (string Text, float Width, TextLayout Layout)? shaped;
    private float wrapWidth = float.PositiveInfinity;
    private Job? blinking;
    private bool caretLit;
    private float scroll;
    /// <summary>
    /// Set when focus arrives other than by navigation, and used up by the next pointer press, so
    /// only that first press can count as entering the field.
    /// </summary>
    private bool isJustEntered;

    public event Action<string>? Changed;

    /// <summary>Raised when the field loses the keyboard, for whatever reason.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Raised, after <see cref="EditEnded"/>, when the player presses Enter.</summary>
    public event Action<string>? Submitted;

    /// <summary>
    /// The text. Setting it raises <see cref="Changed"/> and is not held to the limit or content type.
    /// </summary>
    public string Text { get => editor.Text; set => Edit(() => editor.Reset(value ?? "")); }

    public string Placeholder { get; set => SetLook(ref field, value); } = "";
    public int CharacterLimit { get => editor.Limit; set => editor.Limit = value; }
    public ContentType ContentType { get => editor.ContentType; set => editor.ContentType = value; }

    /// <summary>Whether a long text goes on in further lines, for which the field grows, or scrolls in one.</summary>
    public bool Wraps { get; init; }

    /// <summary>Whether the click that enters the field selects its text, so that typing replaces a preset.</summary>
    public bool SelectsOnFocus { get; init; }

    public Align TextAlign { get; set => SetLook(ref field, value); }
    public Brush TextColor { get; set => SetLook(ref field, value); } = style.Color;
    public Ink CaretColor { get; set => SetLook(ref field, value); } = style.Color.Top;

    private TextLayout Glyphs
    {
        get
        {
            // An empty field shapes its placeholder instead, so Glyphs then has the placeholder's
            // size and no caret stops of the real text.
            var text = Text.Length > 0 ? Text : Placeholder;
            if (shaped?.Text != text || shaped.Value.Width != wrapWidth)
            {
                shaped = (text, wrapWidth, new TextLayout([new TextSpan(text)], style, wrapWidth));
            }

            return shaped.Value.Layout;
        }
    }

    /// <summary>
    /// The layout's top left corner in the field's own coordinates. Text wider than its room has no
    /// spare width to align in, so scroll alone shifts it.
    /// </summary>
    private Vector2 TextCorner => new(
        Padding.Left - scroll + Lead(TextAlign, Math.Max(0, Size.X - Padding.Size.X - Glyphs.Size.X)),
        Wraps ? Padding.Top : Padding.Shrink(Area).MidY - (Glyphs.Size.Y / 2));

    public void SetSilently(string text)
    {
        editor.Reset(text);
        Refit();
        Redraw();
    }

    /// <summary>Gives the field the keyboard.</summary>
    public void Focus() => App.Input.Focus(this);

    /// <summary>Adds text at the end, as an on-screen key does.</summary>
    public void Append(string text) => Edit(() =>
    {
        // With SelectsOnFocus, a selection is left in place for Insert to replace. Otherwise the
        // caret must first go to the end, since it may stand anywhere.
        if (!SelectsOnFocus || editor.Selection.Length == 0)
        {
            editor.MoveTo(Text.Length, select: false);
        }

        editor.Insert(text);
    });

    public void DeleteLast() => Edit(() =>
    {
        editor.MoveTo(Text.Length, select: false);
        editor.Delete(-1);
    });

    protected override Vector2 MeasureContent(Vector2 room)
    {
        // The wrap width is kept for later drawing and hit testing; a single-line field stays at
        // infinity. The reported width is 0, so long text never asks for a wider field.
        wrapWidth = Wraps ? room.X : wrapWidth;
        return new(0, Glyphs.Size.Y);
    }

    protected internal override void Draw(Painter painter)
    {
        var inner = Padding.Shrink(Area);
        var caret = PlaceOf(editor.Caret);
        // Scrolls only as far as the caret requires. With 200 of room and the caret at 260, a
        // scroll of 0 becomes 60; moving the caret back to 100 leaves it at 60, and to 40 makes it
        // 40.
        scroll = HasFocus && !Wraps ? Math.Clamp(scroll, Math.Max(0, caret.X - inner.Width), caret.X) : 0;
        // After a deletion the text may end short of the right edge, so the scroll is pulled back.
        // This must precede TextCorner, which reads it.
        scroll = Math.Min(scroll, Math.Max(0, PlaceOf(Text.Length).X - inner.Width));
        var corner = TextCorner;
        painter.Canvas.Save();
        // The clip is a caret's width larger on both sides, because the caret is centred on its
        // place and would be cut at either end.
        painter.Canvas.ClipRect(new SKRect(inner.Left - CaretWidth, 0, inner.Right + CaretWidth, Size.Y));
        if (HasFocus && editor.Caret != editor.Mark)
        {
            DrawSelection(painter, corner);
        }

        Glyphs.Draw(painter, corner, Text.Length > 0 ? TextColor : TextColor.Faded(PlaceholderOpacity));
        if (HasFocus && caretLit)
        {
            var top = corner + caret;
            var bar = SKRect.Create(top.X - (CaretWidth / 2), top.Y, CaretWidth, Glyphs.LineHeight);
            painter.Box(bar, CaretWidth, CaretColor);
        }

        painter.Canvas.Restore();
    }

    protected internal override void OnKeyboardFocus(bool focused)
    {
        RestartBlinking();
        isJustEntered = focused && !App.Input.IsNavigating;
        if (!focused)
        {
            EditEnded?.Invoke(Text);
        }
        else if (App.Input.IsNavigating)
        {
            editor.SelectAll();
        }
    }

    protected internal override bool OnPointerDown(Pointer pointer)
    {
        var selectsAll = pointer.Clicks > 1 || (SelectsOnFocus && isJustEntered);
        isJustEntered = false;
        Edit(selectsAll ? editor.SelectAll : () => editor.MoveTo(IndexAt(pointer), select: false));
        return true;
    }

    /// <summary>
    /// A tie between the two directions is refused here, while ScrollView accepts it.
    /// </summary>
    protected internal override bool OnDragStart(Pointer pointer) =>
        Interactable && Math.Abs(pointer.Delta.X) > Math.Abs(pointer.Delta.Y);

    protected internal override void OnDrag(Pointer pointer) =>
        Edit(() => editor.MoveTo(IndexAt(pointer), select: true));

    protected internal override void OnText(string text) => Edit(() => editor.Insert(text));

    protected internal override bool OnKey(KeyPress press)
    {
        Action? action = press switch
        {
            { Key: Key.Left } => () => editor.Step(-1, press.Shift),
            { Key: Key.Right } => () => editor.Step(1, press.Shift),
            { Key: Key.Up } when Wraps => () => StepLine(-1, press.Shift),
            { Key: Key.Down } when Wraps => () => StepLine(1, press.Shift),
            { Key: Key.Home } => () => editor.MoveTo(0, press.Shift),
            { Key: Key.End } => () => editor.MoveTo(Text.Length, press.Shift),
            { Key: Key.Backspace } => () => editor.Delete(-1),
            { Key: Key.Delete } => () => editor.Delete(1),
            { Key: Key.A, Control: true } => editor.SelectAll,
            { Key: Key.C, Control: true } => () => Copy(cut: false),
            { Key: Key.X, Control: true } => () => Copy(cut: true),
            { Key: Key.V, Control: true } => () => editor.Insert(App.Devices.Clipboard.Text),
            _ => null,
        };
        if (action is not null)
        {
            Edit(action);
        }
        else if (press.Key is Key.Enter or Key.Escape)
        {
            // Dropping the focus leads to OnKeyboardFocus, which raises EditEnded, so this must
            // come before Submitted. Escape ends the edit the same way and keeps the text.
            App.Input.Focus(null);
            if (press.Key == Key.Enter)
            {
                Submitted?.Invoke(Text);
            }
        }

        // A letter typed into a field must not also work as a shortcut.
        return press.Key != Key.Tab;
    }

    private void DrawSelection(Painter painter, Vector2 corner)
    {
        var from = PlaceOf(Math.Min(editor.Caret, editor.Mark));
        var to = PlaceOf(Math.Max(editor.Caret, editor.Mark));
        // With a line height of 20, a selection from (30, 0) to (50, 40) gives lastLine 2: the
        // first band starts at 30, the middle one spans the layout, and the last ends at 50.
        var lastLine = (int)MathF.Round((to.Y - from.Y) / Glyphs.LineHeight);
        for (var line = 0; line <= lastLine; line++)
        {
            var (left, right) = (line == 0 ? from.X : 0, line == lastLine ? to.X : Glyphs.Size.X);
            var top = corner.Y + from.Y + (line * Glyphs.LineHeight);
            var band = SKRect.Create(corner.X + left, top, right - left, Glyphs.LineHeight);
            painter.Box(band, CaretWidth, CaretColor.Faded(SelectionOpacity));
        }
    }

    /// <summary>
    /// Above the first line or below the last, the nearest line is still the current one, so the
    /// caret stays where it is.
    /// </summary>
    private void StepLine(int lines, bool select) =>
        editor.MoveTo(IndexAt(PlaceOf(editor.Caret) + new Vector2(0, lines * Glyphs.LineHeight)), select);

    /// <summary>
    /// Only a wrapping field's height follows its text, so a single line needs no new layout pass.
    /// </summary>
    private void Refit()
    {
        if (Wraps)
        {
            Relayout();
        }
    }

    private void Copy(bool cut)
    {
        if (editor.Selection.Length > 0)
        {
            App.Devices.Clipboard.Text = editor.Selection;
            if (cut)
            {
                // Inserting nothing replaces the selection with nothing, which removes it.
                editor.Insert("");
            }
        }
    }

    private void Edit(Action change)
    {
        var before = Text;
        change();
        // Text can be set before the field is live, when there is no caret to blink.
        if (IsLive)
        {
            RestartBlinking();
        }

        if (Text != before)
        {
            Refit();
            Changed?.Invoke(Text);
        }
    }

    private void RestartBlinking()
    {
        // The old job is stopped first, or two loops would both flip caretLit. Starting afresh
        // also keeps the caret lit while the player types.
        blinking?.Stop();
        blinking = HasFocus ? Run(Blink()) : null;
        Redraw();
    }

    private IEnumerable<Wait> Blink()
    {
        for (caretLit = true; ; caretLit = !caretLit)
        {
            Redraw();
            yield return Wait.Seconds(BlinkSeconds);
        }
    }

    /// <summary>
    /// Editor indices count UTF-16 units but the layout counts runes: after a letter and a two-unit
    /// emoji, index 3 becomes 2. Index 0 skips the layout, which may hold the placeholder.
    /// </summary>
    private Vector2 PlaceOf(int index) =>
        index == 0 ? Vector2.Zero : Glyphs.PlaceOf(Text[..index].EnumerateRunes().Count());

    /// <summary>
    /// Places are the tops of lines, so half a line is taken off. With a line height of 20, a
    /// pointer at 25 becomes 15, nearer to the second line's 20 than to 0.
    /// </summary>
    private int IndexAt(Pointer pointer) =>
        IndexAt(ToLocal(pointer.Position) - TextCorner - new Vector2(0, Glyphs.LineHeight / 2));

    /// <summary>The caret's stop that is nearest to a place, within the nearest line.</summary>
    private int IndexAt(Vector2 place) => editor.Stops().MinBy(stop =>
    {
        // The tuple compares height first, so a stop in the nearest line wins even if another line
        // has one closer sideways.
        var away = Vector2.Abs(PlaceOf(stop) - place);
        return (away.Y, away.X);
    });
}
