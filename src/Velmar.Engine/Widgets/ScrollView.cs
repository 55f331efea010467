namespace Velmar.Engine;

/// <summary>A window onto content that may be taller than it, moved by the wheel or by dragging.</summary>
public class ScrollView : Widget
{
    private const float WheelStep = 120;
    private const double GlideSeconds = 0.22;
    private const float FlingSteps = 10;

    private float target;
    private float dragSpeed;
    private bool draggingBar;

    public ScrollView(Widget content)
    {
        Content = content;
        Clips = true;
        Solid = true;
        Add(content);
    }

    public Widget Content { get; }

    /// <summary>How far the content has moved up.</summary>
    public float Scroll => -Content.Offset.Y;

    public float MaxScroll { get; private set; }

    /// <summary>
    /// The width of the strip at the right edge in which a drag moves a scroll bar instead of the content.
    /// </summary>
    protected float BarReach { get; init; }

    /// <summary>How far from the edge a revealed widget is kept, where the content goes on beyond it.</summary>
    protected virtual float RevealMargin => 0;

    public void ScrollToTop() => JumpTo(0);

    public void ScrollToEnd()
    {
        App.Viewport.LayOut();
        JumpTo(MaxScroll);
    }

    /// <summary>Moves the content just far enough to show a widget, and <see cref="RevealMargin"/> more.</summary>
    public void Reveal(Widget widget)
    {
        var wanted = widget.Bounds;
        var top = ToLocal(new(wanted.Left, wanted.Top)).Y - RevealMargin;
        var bottom = ToLocal(new(wanted.Left, wanted.Bottom)).Y + RevealMargin;
        JumpTo(Scroll + (top < 0 ? top : Math.Clamp(bottom - Size.Y, 0, top)));
    }

    protected override Vector2 MeasureContent(Vector2 room) =>
        Content.Measure(room with { Y = float.PositiveInfinity });

    protected override void ArrangeContent(SKRect area)
    {
        var height = Math.Max(area.Height, Content.Measure(new Vector2(area.Width, float.PositiveInfinity)).Y);
        Content.Place(SKRect.Create(area.Left, area.Top, area.Width, height), Engine.Anchor.Fill);
        MaxScroll = height - area.Height;
        if (Math.Max(Scroll, target) > MaxScroll)
        {
            JumpTo(MaxScroll);
        }
    }

    protected internal override bool OnWheel(float notches)
    {
        GlideTo(target - (notches * WheelStep), GlideSeconds);
        return MaxScroll > 0;
    }

    protected internal override bool OnDragStart(Pointer pointer)
    {
        draggingBar = ToLocal(pointer.Position - pointer.Delta).X > Size.X - BarReach;
        return MaxScroll > 0 && Math.Abs(pointer.Delta.Y) >= Math.Abs(pointer.Delta.X);
    }

    protected internal override void OnDrag(Pointer pointer)
    {
        dragSpeed = draggingBar ? 0 : -pointer.Delta.Y;
        JumpTo(Scroll + (draggingBar ? pointer.Delta.Y * (MaxScroll + Size.Y) / Size.Y : dragSpeed));
    }

    protected internal override void OnDragEnd(Pointer pointer) =>
        GlideTo(Scroll + (dragSpeed * FlingSteps), 2 * GlideSeconds);

    private void JumpTo(float scroll)
    {
        Content.StopTweens();
        target = Math.Clamp(scroll, 0, MaxScroll);
        Content.Offset = new Vector2(0, -target);
    }

    private void GlideTo(float scroll, double seconds)
    {
        target = Math.Clamp(scroll, 0, MaxScroll);
        Content.MoveTo(new Vector2(0, -target), seconds);
    }
}
