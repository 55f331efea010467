/*
 * Switches one column between loading, empty and error. The public methods differ only in what
 * they pass to the private Show, which sets every part anew so that nothing of the previous state
 * lingers. The view starts hidden, and Hide turns it off without clearing it.
 */
namespace Velmar.Game;

/// <summary>What a list shows in place of its rows: that it is loading, is empty, or could not be loaded.</summary>
internal sealed class StatusView : Column
{
    private readonly Spinner spinner = new(Extent.Control);
    private readonly Picture picture = new() { Height = Extent.Art };
    private readonly Paragraph heading = new(TextRole.Figure, align: Align.Center);
    private readonly Paragraph detail = new(TextRole.Quiet, align: Align.Center);
    private readonly Button retryButton =
        new(ButtonRole.Primary, "Try again", Icons.ArrowClockwise) { Name = "try-again" };
    private Action? retry;

    public StatusView() : base(Space.Small, Align.Center)
    {
        Active = false;
        Anchor = Engine.Anchor.Center;
        Padding = Space.Medium;
        MaxWidth = Extent.DialogNarrow;
        Children.Add([spinner, picture, heading, detail, retryButton]);
        // Subscribed once and reads the field when pressed, so each Show replaces the action
        // instead of adding another handler.
        retryButton.Clicked += () => retry?.Invoke();
    }

    public void ShowLoading(string text = "Loading…") => Show(null, "", text, null);

    public void ShowEmpty(Sprite art, string title, string text = "") => Show(art, title, text, null);

    public void ShowError(Sprite art, string title, string text, Action tryAgain) => Show(art, title, text, tryAgain);

    public void Hide() => Active = false;

    private void Show(Sprite? art, string title, string text, Action? tryAgain)
    {
        picture.Sprite = art;
        heading.Text = title;
        detail.Text = text;
        retry = tryAgain;
        // Missing art is what marks loading: it brings up the spinner in place of the picture.
        spinner.Active = art is null;
        picture.Active = art is not null;
        // Only ShowError passes an action, so the button stays hidden while loading or empty.
        retryButton.Active = tryAgain is not null;
        // Empty texts are switched off; loading, for one, passes no title and shows only the
        // detail line.
        heading.Active = title.Length > 0;
        detail.Active = text.Length > 0;
        Active = true;
    }
}
