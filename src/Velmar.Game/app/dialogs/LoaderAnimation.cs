namespace Velmar.Game;

/// <summary>The loading spinner with its message. While it turns, nothing under it can be clicked.</summary>
internal sealed class LoaderAnimation : Layer
{
    private readonly Label loadingText = new Paragraph(TextRole.Body, align: Align.Center);
    private readonly Spinner particles = new(Extent.ControlLarge) { Active = false };

    public LoaderAnimation() : base(Layers.Loading)
    {
        (IsOpen, Modal) = (false, true);
        Add(new Box { Fill = Palette.Scrim });
        Add(new Card(Space.Huge)
        {
            Anchor = Engine.Anchor.Center,
            Margin = Space.Medium,
            MinWidth = Extent.ArtLarge,
            MaxWidth = Extent.DialogNarrow,
            Children = { new Column(Space.Medium, Align.Center) { particles, loadingText } },
        });
    }

    /// <summary>The scene's own spinner, which is created before any that a loader keeps for itself.</summary>
    public static LoaderAnimation loading => App.Current.FindAll<LoaderAnimation>()[0];

    public void StartLoaderAnimation(string message)
    {
        ShowMsg(message);
        IsOpen = particles.Active = true;
    }

    public void ShowMsg(string message)
    {
        loadingText.Text = message;
        loadingText.Active = message.Length > 0;
    }

    public void StopLoaderAnimation() => IsOpen = particles.Active = false;
}
