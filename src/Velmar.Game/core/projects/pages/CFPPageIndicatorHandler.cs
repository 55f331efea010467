namespace Velmar.Game;

/// <summary>A dot for each page; that of the page in view is lit and long.</summary>
internal sealed class CFPPageIndicatorHandler() : Row(Space.Small)
{
    public void UpdateGUI(int activePage, int availablePages) =>
        Children.Replace(Enumerable.Range(0, availablePages).Select(page => new Box
        {
            Width = page == activePage ? Space.Huge : Space.Small,
            Height = Space.Small,
            Radius = Corner.Full,
            Fill = page == activePage ? Palette.Gold : Palette.Quiet.Faded(0.4f),
        }));
}
