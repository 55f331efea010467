namespace Velmar.Game;

/// <summary>What the gateway lays over the contest section: its spinner and its error popup.</summary>
internal sealed class EarnOverlay : Node
{
    private readonly Layer loadingGameplay = new(Layers.Loading) { IsOpen = false, Modal = true };
    private readonly Box veil = new() { Fill = Palette.Backdrop.Faded(0.7f) };
    private readonly BottomSheet errorPopup = new("Something went wrong", Layers.Message);
    private readonly Paragraph errorMsg = new(TextRole.Body) { Name = "error-message" };

    public EarnOverlay()
    {
        errorPopup.Content = new Column(Space.Large)
        {
            new Row(Space.Medium) { new IconBadge(Icons.Warning, Palette.Orange), errorMsg.Grow() },
            new Button(ButtonRole.Primary, "OK") { Name = "ok", OnClick = errorPopup.OffPanel },
        };
        Children.Add([loadingGameplay.With(veil.With(new Spinner(Extent.Control).Centered())), errorPopup]);
    }

    /// <summary>Input is blocked at once, but the veil comes late, so that a quick answer does not flash it.</summary>
    public bool Loading
    {
        get => loadingGameplay.IsOpen;
        set
        {
            if (value && !Loading)
            {
                veil.Alpha = 0;
                veil.FadeTo(1, Motion.Panel).Delayed(Motion.Quick);
            }

            loadingGameplay.IsOpen = value;
        }
    }

    public void ShowError(string message)
    {
        errorMsg.Text = message;
        errorPopup.ShowPanel();
    }
}
