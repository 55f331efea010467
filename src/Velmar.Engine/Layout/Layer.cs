namespace Velmar.Engine;

/// <summary>
/// A sheet of widgets that covers the canvas, wherever in the scene it hangs. A closed layer is hidden but, unlike an
/// inactive one, still runs and listens.
/// </summary>
public class Layer(int order = 0) : Widget
{
    /// <summary>Higher layers lie over lower ones. Among equals, the one opened last is on top.</summary>
    public int Order { get; set => SetLook(ref field, value); } = order;

    public bool IsOpen
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            Redraw();
            field = value;
            if (value && IsAttached)
            {
                App.Viewport.Raise(this);
                Redraw();
            }
        }
    } = true;

    /// <summary>Whether the layer keeps the pointer and the keyboard from everything under it.</summary>
    public bool Modal { get; set; }

    /// <summary>Whether the layer covers the whole window even when the canvas is a portrait strip of it.</summary>
    public bool FillsWindow { get; set; }

    /// <summary>What Escape does, in place of pressing the control that <see cref="Pressable.AnswersBack"/>.</summary>
    public Action? Back { get; set; }

    /// <summary>The control that Enter presses while the keyboard is on no other.</summary>
    public Pressable? DefaultControl { get; set; }

    public override bool IsShown => IsLive && IsOpen && Ancestor<Layer>() is null or { IsShown: true };

    internal override void Enrol(App game)
    {
        game.Viewport.Raise(this);
        base.Enrol(game);
    }

    internal override void Release()
    {
        if (IsAttached)
        {
            App.Viewport.Remove(this);
        }

        base.Release();
    }
}
