namespace Velmar.Game;

/// <summary>A message of good news: a golden button, and confetti over it all.</summary>
internal abstract class CelebrationPanel : Panel<MessageLayout>
{
    protected CelebrationPanel(int order) : base(order)
    {
        Body.Add(Confetti);
        DefaultControl = Layout.Done;
        Layout.Done.Role = ButtonRole.Accent;
    }

    protected Confetti Confetti { get; } = new();
}
