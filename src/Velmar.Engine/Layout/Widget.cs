namespace Velmar.Engine;

/// <summary>
/// A node that takes room and draws. By itself it is a stack: its children lie over one another, each filling it
/// unless it has a size or an <see cref="Anchor"/> of its own.
/// </summary>
public class Widget : Node
{
    private readonly List<Widget> laidOut = [];
    private bool childrenChanged = true;
    private bool needsArranging = true;
    private Vector2? measuredFor;
    private Vector2 measured;

    /// <summary>A fixed width. Without one the widget is as wide as its content, or as the room it fills.</summary>
    public float? Width { get; set => SetLayout(ref field, value); }

    public float? Height { get; set => SetLayout(ref field, value); }
    public float MinWidth { get; set => SetLayout(ref field, value); }
    public float MinHeight { get; set => SetLayout(ref field, value); }
    public float MaxWidth { get; set => SetLayout(ref field, value); } = float.PositiveInfinity;
    public float MaxHeight { get; set => SetLayout(ref field, value); } = float.PositiveInfinity;
    public Insets Margin { get; set => SetLayout(ref field, value); }
    public Insets Padding { get; set => SetLayout(ref field, value); }

    /// <summary>The place in the room that the parent gives; without one the parent decides.</summary>
    public Anchor? Anchor { get; set => SetLayout(ref field, value); }

    /// <summary>The widget's share of the room that is left over in a row or column.</summary>
    public float Weight { get; set => SetLayout(ref field, value); }

    /// <summary>Whether a weighted widget takes only what it needs of its share: it shrinks but never grows.</summary>
    public bool Shrinks { get; set => SetLayout(ref field, value); }

    /// <summary>
    /// A shift from the laid-out place. Like scale and rotation it moves the picture and the hit area only.
    /// </summary>
    public Vector2 Offset { get; set => SetLook(ref field, value); }

    public Vector2 Scale { get; set => SetLook(ref field, value); } = Vector2.One;

    /// <summary>Degrees clockwise about the pivot.</summary>
    public float Rotation { get; set => SetLook(ref field, value); }

    /// <summary>The centre of scaling and rotation, as a share of the size.</summary>
    public Vector2 Pivot { get; set => SetLook(ref field, value); } = new(0.5f);

    public float Alpha { get; set => SetLook(ref field, value); } = 1;

    /// <summary>Whether children are cut off at the widget's edge.</summary>
    public bool Clips { get; set => SetLook(ref field, value); }

    /// <summary>Whether to draw it from a picture while it is still. For what lies over an ever-moving stage.</summary>
    public bool Cached { get; set; }

    /// <summary>Whether the widget catches the pointer, hiding what lies under it.</summary>
    public bool Solid { get; set; }

    /// <summary>Whether the pointer passes through the widget and everything in it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>The laid-out place in the parent.</summary>
    public Vector2 Position { get; private set; }

    public Vector2 Size { get; private set; }

    /// <summary>The widget's own area, in the coordinates it draws in.</summary>
    public SKRect Area => SKRect.Create(Size.X, Size.Y);

    /// <summary>Whether the widget is active and in an open layer.</summary>
    public virtual bool IsShown => IsLive && Parent is Widget { IsShown: true };

    /// <summary>The box around the widget as it is shown, in canvas coordinates.</summary>
    public SKRect Bounds
    {
        get
        {
            App.Viewport.LayOut();
            return ToCanvas.Map(Area);
        }
    }

    public Vector2 Center => Bounds.Center;

    /// <summary>
    /// The active child widgets. Layers are not among them: they are placed and drawn by the viewport.
    /// </summary>
    protected internal List<Widget> LaidOut
    {
        get
        {
            if (childrenChanged)
            {
                childrenChanged = false;
                laidOut.Clear();
                laidOut.AddRange(Children.OfType<Widget>().Where(child => child.Active && child is not Layer));
            }

            return laidOut;
        }
    }

    protected internal virtual bool IsFocusable => false;

    /// <summary>Counts the changes to the look of this widget and of everything in it.</summary>
    internal int Revision { get; private set; }

    internal Matrix3x2 ToParent => Scale == Vector2.One && Rotation == 0
        ? Matrix3x2.CreateTranslation(Position + Offset)
        : Matrix3x2.CreateScale(Scale, Pivot * Size)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation), Pivot * Size)
            * Matrix3x2.CreateTranslation(Position + Offset);

    internal Matrix3x2 ToCanvas => this is not Layer && Parent is Widget parent ? ToParent * parent.ToCanvas : ToParent;

    /// <summary>Turns a point of the canvas into the widget's own coordinates.</summary>
    public Vector2 ToLocal(Vector2 point) =>
        Matrix3x2.Invert(ToCanvas, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    /// <summary>The <see cref="Offset"/> that puts the widget's centre on a point of the canvas.</summary>
    public Vector2 OffsetTo(Vector2 point)
    {
        App.Viewport.LayOut();
        return (Parent is Widget parent ? parent.ToLocal(point) : point) - Position - (Size / 2);
    }

    /// <summary>The size the widget wants, margin included, given at most this much room.</summary>
    public Vector2 Measure(Vector2 room)
    {
        if (measuredFor != room)
        {
            var inside = Limit(Vector2.Max(room - Margin.Size, Vector2.Zero));
            var content = MeasureContent(Vector2.Max(inside - Padding.Size, Vector2.Zero)) + Padding.Size;
            measuredFor = room;
            measured = Limit(Vector2.Min(content, inside)) + Margin.Size;
        }

        return measured;
    }

    /// <summary>Takes a place in a slot of the parent, by its own anchor or else by the parent's.</summary>
    public void Place(SKRect slot, Anchor fallback)
    {
        var anchor = Anchor ?? fallback;
        var room = Margin.Shrink(slot);
        var size = new Vector2(room.Width, room.Height);
        if (anchor != Engine.Anchor.Fill)
        {
            var wanted = Measure(new Vector2(slot.Width, slot.Height)) - Margin.Size;
            size = new Vector2(anchor.X == Align.Fill ? size.X : wanted.X, anchor.Y == Align.Fill ? size.Y : wanted.Y);
        }

        size = Limit(size);
        Position = new Vector2(
            room.Left + Lead(anchor.X, room.Width - size.X), room.Top + Lead(anchor.Y, room.Height - size.Y));
        if (needsArranging || size != Size)
        {
            Size = size;
            needsArranging = false;
            ArrangeContent(Padding.Shrink(Area));
        }
    }

    /// <summary>The empty space before something that is aligned in a room with this much to spare.</summary>
    protected static float Lead(Align align, float spare) => align switch
    {
        Align.Start => 0,
        Align.End => spare,
        _ => spare / 2,
    };

    protected virtual Vector2 MeasureContent(Vector2 room)
    {
        var size = Vector2.Zero;
        foreach (var child in LaidOut)
        {
            size = Vector2.Max(size, child.Measure(room));
        }

        return size;
    }

    protected virtual void ArrangeContent(SKRect area)
    {
        foreach (var child in LaidOut)
        {
            child.Place(area, Engine.Anchor.Fill);
        }
    }

    /// <summary>Draws under the children, with the origin at the widget's top left corner.</summary>
    protected internal virtual void Draw(Painter painter) { }

    protected internal virtual void DrawOver(Painter painter) { }

    /// <summary>Answers true to take the press; otherwise it is offered to the parent.</summary>
    protected internal virtual bool OnPointerDown(Pointer pointer) => false;

    /// <param name="clicked">Whether the press ended on the widget without becoming a drag.</param>
    protected internal virtual void OnPointerUp(Pointer pointer, bool clicked) { }

    /// <summary>Answers true to take a drag; <see cref="Pointer.Delta"/> is the way moved since the press.</summary>
    protected internal virtual bool OnDragStart(Pointer pointer) => false;

    protected internal virtual void OnDrag(Pointer pointer) { }

    protected internal virtual void OnDragEnd(Pointer pointer) { }

    protected internal virtual bool OnWheel(float notches) => false;

    protected internal virtual void OnHover(bool hovered) { }

    protected internal virtual void OnKeyboardFocus(bool focused) { }

    protected internal virtual bool OnKey(KeyPress press) => false;

    protected internal virtual void OnText(string text) { }

    /// <summary>Asks for the next frame to be drawn. A screen on which nothing asks is not drawn again.</summary>
    protected internal void Redraw()
    {
        for (var widget = this; widget is not null; widget = widget.Parent as Widget)
        {
            widget.Revision++;
        }

        if (IsShown)
        {
            App.Viewport.Invalidate();
        }
    }

    protected internal void Relayout()
    {
        for (var widget = this; widget is not null; widget = widget is Layer ? null : widget.Parent as Widget)
        {
            widget.measuredFor = null;
            widget.needsArranging = true;
        }

        Redraw();
    }

    /// <summary>Stores a property that changes only the picture, and says whether it changed.</summary>
    protected bool SetLook<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
        {
            return false;
        }

        slot = value;
        Redraw();
        return true;
    }

    /// <summary>Stores a property that changes the layout, and says whether it changed.</summary>
    protected bool SetLayout<T>(ref T slot, T value)
    {
        var changed = SetLook(ref slot, value);
        if (changed)
        {
            Relayout();
        }

        return changed;
    }

    internal override void OnChildrenChanged()
    {
        childrenChanged = true;
        Relayout();
    }

    private Vector2 Limit(Vector2 size) => new(
        Width ?? Math.Max(MinWidth, Math.Min(size.X, MaxWidth)),
        Height ?? Math.Max(MinHeight, Math.Min(size.Y, MaxHeight)));
}
