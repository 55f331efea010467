/*
 * Turns pointer and key calls into widget callbacks, holding the state of one press between
 * PointerDown and PointerUp. A press is offered from the innermost widget hit outwards to its
 * layer, and the first to accept it keeps it. Once the pointer has moved far enough, a drag is
 * offered along the same road and may take over from the press. A key goes to the focused widget,
 * then to navigation by Tab, Escape, Enter and Space, and last to UnhandledKey. Refresh corrects
 * focus and hover when widgets change without any input.
 */
namespace Velmar.Engine;

/// <summary>Brings the pointer and the keyboard to the widgets. Points are in canvas coordinates.</summary>
public sealed class InputRouter
{
    private const float DragThreshold = 12;
    private const double DoubleClickSeconds = 0.35;

    private readonly App app;
    /// <summary>
    /// Null while the pointer is off the canvas.
    /// </summary>
    private Vector2? position;
    /// <summary>
    /// The infinite past makes the first press count as a single click, whatever the app's time is.
    /// </summary>
    private (Vector2 Position, double Time, int Clicks) lastPress = (default, double.NegativeInfinity, 0);
    /// <summary>
    /// The innermost widget hit, kept even if nobody accepts the press, because a drag is offered
    /// from here.
    /// </summary>
    private Widget? pressedOn;
    private Widget? pressed;
    private Widget? dragged;

    internal InputRouter(App app) => this.app = app;

    /// <summary>Raised for a key that neither the focused control nor a layer wanted.</summary>
    public Signal<KeyPress> UnhandledKey { get; } = new();

    /// <summary>The control under the pointer.</summary>
    public Control? Hovered { get; private set; }

    /// <summary>The widget that has the keyboard.</summary>
    public Widget? Focused { get; private set; }

    /// <summary>Whether the focus was last moved with the keyboard.</summary>
    public bool IsNavigating
    {
        get;
        private set
        {
            if (field != value)
            {
                // Focus returns early when Tab lands on the control that already has the keyboard,
                // so the redraw has to come from here.
                field = value;
                Focused?.Redraw();
            }
        }
    }

    public Widget? HitTest(Vector2 point) => app.Viewport.HitTest(point);

    public void PointerMoved(Vector2 point)
    {
        using var scope = app.Enter();
        var delta = point - (position ?? point);
        position = point;
        if (dragged is null && pressedOn is not null && Vector2.Distance(point, lastPress.Position) > DragThreshold)
        {
            // The first drag step covers the whole way since the press: pressed at x 100, moved to
            // 108 and then 115, it reports 15, not 7.
            delta = point - lastPress.Position;
            StartDrag(new Pointer(point, delta));
        }

        // A hidden widget gets no drag steps, but still hears of the end unless it is destroyed.
        if (dragged is { IsShown: true })
        {
            dragged.OnDrag(new Pointer(point, delta));
        }

        UpdateHover();
    }

    /// <summary>
    /// A press or drag outlives this and lasts until PointerUp; a dragged widget also keeps the
    /// hover.
    /// </summary>
    public void PointerLeft()
    {
        using var scope = app.Enter();
        position = null;
        UpdateHover();
    }

    public void PointerDown(Vector2 point)
    {
        using var scope = app.Enter();
        // Compares with the previous press, not the first of the series, so clicks count 1, 2, 3
        // while each follows closely on the last.
        var repeats = app.Time - lastPress.Time < DoubleClickSeconds
            && Vector2.Distance(point, lastPress.Position) < DragThreshold;
        position = point;
        lastPress = (point, app.Time, repeats ? lastPress.Clicks + 1 : 1);
        pressedOn = HitTest(point);
        IsNavigating = false;

        // Only a field takes the keyboard from a click: a clicked button must not fire again on Space.
        if (!pressedOn.Lineage().Any(widget => widget is IKeepsFocus))
        {
            Focus(pressedOn is TextInput { Interactable: true } ? pressedOn : null);
        }

        var pointer = new Pointer(point, Clicks: lastPress.Clicks);
        // The search stops at the first widget that returns true, and checks IsShown just before
        // each call because an earlier handler may have hidden the next.
        pressed = pressedOn.Lineage().FirstOrDefault(widget => widget.IsShown && widget.OnPointerDown(pointer));
    }

    public void PointerUp(Vector2 point)
    {
        using var scope = app.Enter();
        // The fields are cleared before the callbacks, so that whatever these set off finds no
        // press in progress.
        var (wasPressed, wasDragged) = (pressed, dragged);
        pressedOn = null;
        pressed = null;
        dragged = null;
        var pointer = new Pointer(point, Clicks: lastPress.Clicks);
        if (wasDragged is { IsDestroyed: false })
        {
            wasDragged.OnDragEnd(pointer);
        }

        if (wasPressed is { IsDestroyed: false })
        {
            // It is a click only without a drag, and with the release over the pressed widget or
            // something inside it.
            wasPressed.OnPointerUp(pointer, wasDragged is null && HitTest(point).Lineage().Contains(wasPressed));
        }
    }

    /// <param name="notches">Positive when the wheel turns away from the player.</param>
    public void Wheel(Vector2 point, float notches)
    {
        using var scope = app.Enter();
        _ = HitTest(point).Lineage().Any(widget => widget.OnWheel(notches));
    }

    public void KeyDown(KeyPress press)
    {
        using var scope = app.Enter();
        DropUnreachableFocus();
        if (Focused?.OnKey(press) != true && !Navigate(press))
        {
            UnhandledKey.Raise(press);
        }
    }

    public void TextTyped(string text)
    {
        using var scope = app.Enter();
        DropUnreachableFocus();
        Focused?.OnText(text);
    }

    public void Focus(Widget? widget)
    {
        if (Focused == widget)
        {
            return;
        }

        var previous = Focused;
        Focused = widget;

        // The focus mark is part of a control's look, so a picture kept of what holds it has to be made again.
        previous?.Redraw();
        widget?.Redraw();
        app.Viewport.Invalidate();
        if (previous is { IsDestroyed: false })
        {
            previous.OnKeyboardFocus(false);
        }

        // Reads Focused again because the callback above may have moved the focus.
        Focused?.OnKeyboardFocus(true);
    }

    /// <summary>Follows what has moved, opened or closed under a still pointer and a resting keyboard.</summary>
    internal void Refresh()
    {
        if (Focused is { IsShown: false })
        {
            Focus(null);
        }

        if (position is not null && app.Viewport.NeedsDrawing)
        {
            UpdateHover();
        }
    }

    /// <summary>
    /// A widget that fails the first test takes its whole subtree with it. Parents come before
    /// their children.
    /// </summary>
    private static IEnumerable<Widget> Focusables(Widget widget) =>
        widget.IgnoresPointer || widget is IKeepsFocus || widget.Alpha <= 0 ? []
        : widget.LaidOut.SelectMany(Focusables).Prepend(widget).Where(candidate => candidate.IsFocusable);

    private List<Widget> TabOrder() => [.. app.Viewport.ReachableLayers().SelectMany(Focusables)];

    /// <summary>
    /// Stricter than Refresh: a focused widget that is still shown loses the keyboard here if a
    /// modal layer now lies over it.
    /// </summary>
    private void DropUnreachableFocus()
    {
        if (Focused is not null && !TabOrder().Contains(Focused))
        {
            Focus(null);
        }
    }

    /// <summary>
    /// True means the key had an action, which keeps it from UnhandledKey. Tab counts even when
    /// there is nothing to focus.
    /// </summary>
    private bool Navigate(KeyPress press)
    {
        var layers = app.Viewport.ReachableLayers().Where(layer => !layer.IgnoresPointer);
        Action? action = press.Key switch
        {
            Key.Tab => () => MoveFocus(press.Shift ? -1 : 1),
            Key.Escape => layers.Select(WayBack).FirstOrDefault(back => back is not null),
            Key.Enter or Key.Space when layers.Select(layer => layer.DefaultControl).FirstOrDefault(IsUnderNothing)
                is { } control => control.Press,
            _ => null,
        };
        action?.Invoke();
        return action is not null;
    }

    /// <summary>
    /// The layer's own Back wins; otherwise it is the last uncovered control that answers back.
    /// </summary>
    private Action? WayBack(Layer layer) =>
        layer.Back ?? (Focusables(layer).OfType<Pressable>()
            .LastOrDefault(control => control.AnswersBack && IsUnderNothing(control)) is { } way ? way.Press : null);

    // The keyboard must not reach what the pointer could not: a control may be covered by a layer that is not modal.
    private bool IsUnderNothing(Widget? widget) =>
        widget is { IsShown: true } && HitTest(widget.Center).Lineage().Contains(widget);

    private void MoveFocus(int direction)
    {
        // Controls in a scroll view stay in the order even when out of sight, since Reveal is
        // called for them below.
        var order = TabOrder().FindAll(widget => widget.Ancestor<ScrollView>() is not null || IsUnderNothing(widget));
        if (order.Count == 0)
        {
            return;
        }

        var index = Focused is null ? -1 : order.IndexOf(Focused);
        // With five controls, forward from index 4 gives 10 % 5 = 0 and back from 0 gives 4.
        // Without a current index, -1 leads forward to 0, but backward would give 3, hence the
        // separate case for the last.
        var next = order[index < 0 && direction < 0 ? ^1 : (index + direction + order.Count) % order.Count];
        IsNavigating = true;
        Focus(next);
        next.Ancestor<ScrollView>()?.Reveal(next);
    }

    private void StartDrag(Pointer pointer)
    {
        dragged = pressedOn.Lineage().FirstOrDefault(widget => widget.IsShown && widget.OnDragStart(pointer));
        // Another widget's drag ends the press without a click. If the pressed widget itself is
        // dragged, it hears of the release in PointerUp.
        if (dragged is not null && pressed != dragged)
        {
            pressed?.OnPointerUp(pointer, clicked: false);
            pressed = null;
        }
    }

    private void UpdateHover()
    {
        // During a drag the hover stays with the dragged widget, whatever lies under the pointer.
        var hit = dragged ?? (position is { } point ? HitTest(point) : null);
        var control = hit as Control ?? hit?.Ancestor<Control>();
        if (control == Hovered)
        {
            return;
        }

        if (Hovered is { IsDestroyed: false })
        {
            Hovered.OnHover(false);
        }

        Hovered = control;
        control?.OnHover(true);
    }
}
