namespace Velmar.Game;

/// <summary>
/// The frame that most screens share: closed at first, eased in over a dimmed scene by the clip "Open" and out by
/// "Close", whose end hides it. Its content goes in <see cref="Body"/>.
/// </summary>
internal class Panel : Layer
{
    public const string OpenClip = "Open";
    public const string CloseClip = "Close";

    private const float SmallestScale = 0.92f;

    public Panel(int order = Layers.Panel) : base(order)
    {
        (IsOpen, Modal) = (false, true);
        Children.Add([Scrim, Body]);
        anim = new Animator(this)
            .Define(OpenClip, Motion.Panel, t => Pose(Ease.Out(t)))
            .Define(CloseClip, Motion.Panel, t => Pose(1 - Ease.In(t)), OffCanvas);
    }

    /// <summary>Whether the panel is still on screen but on its way out. Its controls no longer answer.</summary>
    public bool IsClosing => anim.Playing == CloseClip;

    protected Animator anim { get; }
    protected Box Scrim { get; } = new() { Fill = Palette.Scrim };
    protected Widget Body { get; } = new NewSafeArea();

    /// <summary>Whether the panel closes itself when an online match ends.</summary>
    protected bool ClosesAtEndGame { get; init; }

    public virtual void ShowPanel() => Open();

    public virtual void OffPanel()
    {
        if (IsOpen && !IsClosing)
        {
            Body.IgnoresPointer = true;
            anim.Play(CloseClip);
        }
    }

    public virtual void OffCanvas()
    {
        anim.Stop();
        IsOpen = false;
    }

    /// <summary>Opens the panel, or calls it back while it closes. Answers false if it is open already.</summary>
    protected bool Open()
    {
        if (IsOpen && !IsClosing)
        {
            return false;
        }

        // Closing first makes it the one opened last, so that it lies over its equals.
        IsOpen = false;
        IsOpen = true;
        Body.IgnoresPointer = false;
        anim.Play(OpenClip);
        return true;
    }

    /// <summary>Closes the panel to the sound of a window shutting.</summary>
    protected void CloseAudibly()
    {
        SoundManager.Manager.PlaySFX(Constants.SFX.ExitWindow);
        OffPanel();
    }

    /// <summary>Shows the panel part of the way in, from 0 to 1. Override it for a drawer or a sheet.</summary>
    protected virtual void Pose(float shown)
    {
        Scrim.Alpha = Body.Alpha = shown;
        Body.Scale = new Vector2(Modal ? float.Lerp(SmallestScale, 1, shown) : 1);
    }

    protected override void OnEnabled()
    {
        if (ClosesAtEndGame)
        {
            Listen(GameManager.EndGame, OffPanel);
        }
    }
}

/// <summary>A panel whose controls are laid out by a class of their own.</summary>
internal class Panel<TLayout> : Panel where TLayout : Widget, new()
{
    public Panel(int order = Layers.Panel) : base(order) => Body.Add(Layout);

    public TLayout Layout { get; } = new();
}
