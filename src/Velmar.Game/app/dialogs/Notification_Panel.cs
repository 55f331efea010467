namespace Velmar.Game;

/// <summary>
/// A short message that slides in at the top and leaves by itself. There is no queue: a new text takes the place of the
/// one on show for the rest of its time.
/// </summary>
internal class Notification_Panel : Layer
{
    private const string Clip = "Show";
    private const float Seconds = 3.2f;

    /// <summary>Narrow enough to pass between the standings and the trade clock.</summary>
    private const float WidestCard = 840;

    private readonly Card card = new(Space.Small) { Solid = false, Fill = Palette.RaisedFill, MaxWidth = WidestCard };
    private readonly Animator notificationAnim;

    public Notification_Panel() : base(Layers.Toast)
    {
        IsOpen = false;
        IgnoresPointer = true;
        Line = new Row(Space.Tiny) { notificationMsg };
        Add(card.At(Engine.Anchor.Top, new Insets(Space.Medium, Space.Tiny, Space.Medium)).With(Line));
        notificationAnim = new Animator(this).Define(Clip, Seconds, Pose, () => IsOpen = false);
    }

    public static Notification_Panel? Panel => App.Current.Find<Notification_Panel>();

    public Label notificationMsg { get; } =
        new(TextRole.Body) { Wrap = true, Weight = 1, Margin = Insets.Symmetric(Space.Small, 0) };

    protected Row Line { get; }

    public void ShowNofication(string message)
    {
        notificationMsg.Text = message;
        IsOpen = true;
        if (notificationAnim.Playing is null)
        {
            notificationAnim.Play(Clip);
        }
    }

    private void Pose(float progress)
    {
        var shown = Ease.Out(Math.Min(1, Math.Min(progress, 1 - progress) * Seconds / Motion.Panel));
        card.Alpha = shown;
        card.Offset = new Vector2(0, (shown - 1) * Space.Huge);
    }
}
