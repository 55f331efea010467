/*
 * Lays out the mascot, a closing text and two buttons, and leaves the clicks to the owner, since
 * nothing here handles them. The buttons are properties with initialisers, which run before the
 * constructor body, so they exist when the row takes them.
 */
namespace Velmar.Game;

/// <summary>The closing page of a demo.</summary>
internal sealed class DemoEndLayout : Dialog
{
    private const string Moral =
        "You have seen how it works. Watch another lesson, or put what you know to the test in a contest.";

    public DemoEndLayout() : base(width: Extent.Dialog + Extent.Art) => Content = new Row(Space.Huge)
    {
        new Picture(Art.Mascot.Cheer).Sized(Extent.ArtLarge),
        new Column(Space.Medium)
        {
            new Label(TextRole.Title, "That's the lesson!"),
            new Paragraph(TextRole.Body, Moral),
            new Row(Space.Small) { Earn.Grow(), Learn.Grow() },
        }.Grow(),
    };

    public Button Learn { get; } =
        new(ButtonRole.Accent, "More lessons", Icons.GraduationCap) { Name = "more-lessons", AnswersBack = true };

    public Button Earn { get; } = new(ButtonRole.Secondary, "Contests", Icons.Trophy) { Name = "to-contests" };
}
