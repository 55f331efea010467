/*
 * Places the mascot and its greeting over a row of four doors, three for single demos and one for
 * the whole tour, with the back button in the top left corner. The doors are public so that
 * LearnMaanager can attach its handlers; nothing is handled here. Their initialisers run before
 * the constructor body, so they exist when the row is filled.
 */
namespace Velmar.Game;

/// <summary>The mascot over the four demos.</summary>
internal sealed class LearnLayout : Widget
{
    public LearnLayout()
    {
        Add(new Column(Space.Large, Align.Center)
        {
            new Row(Space.Large)
            {
                new Picture(Art.Mascot.Explain) { Height = Extent.Art + Space.Large },
                new Column
                {
                    new Label(TextRole.Display, "Learn the market"),
                    new Label(TextRole.Quiet, "Sit back: I play, you watch. Your own journeys stay as they are."),
                },
            },
            new Row(Space.Large) { Quarter, Trade, Events, All },
        }.Centered());
        Add(Back.At(Engine.Anchor.TopLeft, Space.Huge));
    }

    public IconButton Back { get; } = IconButton.Back();

    public Door Quarter { get; } =
        Demo("quarter", Art.Market.Calendar, "A quarter", "How each tile moves your money.", Palette.Action);

    public Door Trade { get; } =
        Demo("trade", Art.Market.Equity, "Buy and sell", "Your first trade, from start to finish.", Palette.Green);

    public Door Events { get; } =
        Demo("events", Art.Market.News, "The news", "Why prices rise, and why they fall.", Palette.Orange);

    public Door All { get; } =
        Demo("all", Art.Market.Idea, "All three", "The whole tour in under three minutes.", Palette.Violet);

    /// <summary>
    /// The name becomes the widget's name with "demo-" in front, such as "demo-trade", so it should
    /// differ from door to door.
    /// </summary>
    private static Door Demo(string name, Sprite picture, string title, string text, Ink color) =>
        new(picture, title, text, color) { Name = $"demo-{name}", Width = Door.NarrowWidth };
}
