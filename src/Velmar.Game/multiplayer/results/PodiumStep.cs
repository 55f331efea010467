/*
 * Stacks a picture, a name, a total and a numbered block for one place of the podium. The
 * constructor settles whatever depends on the place, and Show fills in the player later. Until
 * then the labels hold a placeholder, which remains if the match has no player for the step.
 */
namespace Velmar.Game;

/// <summary>One of the podium's three steps, and whoever stands on it.</summary>
internal sealed class PodiumStep : Column
{
    private const string Nobody = "___";
    private const int Steps = 3;

    private readonly SeatPicture picture;
    private readonly Label name = new(TextRole.Strong, Nobody) { Ellipsis = true, TextAlign = Align.Center };
    private readonly Label total = new(TextRole.Small, Nobody) { TextAlign = Align.Center };

    /// <param name="place">Counted from 1.</param>
    public PodiumStep(int place) : base(Space.Hair)
    {
        // The same lookup colours the ranking's rows, so a place has one colour in both.
        var metal = RankingData.ColorOf(place);
        picture = new SeatPicture(place == 1 ? Extent.ArtSmall + Space.Medium : Extent.ArtSmall);
        Width = Extent.Art + Space.Large;
        if (place == 1)
        {
            Add(new Picture(Art.Market.Crown) { Height = Extent.Control }.Centered());
        }

        // The block loses one Space.Huge per place: place 1 adds two of them to Extent.Control,
        // place 2 adds one and place 3 none.
        Children.Add(
        [
            picture.Centered(),
            name,
            total,
            new Box
            {
                Height = Extent.Control + ((Steps - place) * Space.Huge),
                Radius = Corner.Small,
                Fill = new Brush(metal, metal.Darker(0.35f)),
                Children = { new Label(TextRole.Title, $"{place}") { Color = Palette.Night }.Centered() },
            },
        ]);
    }

    public void Show(Standing standing)
    {
        picture.Standing = standing;
        name.Text = standing.Name;
        total.Text = Money.N2(standing.Total);
    }
}
