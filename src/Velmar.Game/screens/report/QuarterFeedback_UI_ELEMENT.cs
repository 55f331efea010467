/*
 * Builds one row of two equally built wells, the right choice on the left and the wrong one beside
 * it, each with its own icon and colour.
 */
namespace Velmar.Game;

/// <summary>One row of lessons: something done right, beside something done wrong.</summary>
internal sealed class QuarterFeedback_UI_ELEMENT : Row
{
    public QuarterFeedback_UI_ELEMENT(string whatYouDidRight, string whatYouDidWrong)
        : base(Space.Medium, Align.Fill) =>
        Children.Add(
        [
            Lesson(Icons.ThumbsUp, Palette.RiseFill, whatYouDidRight),
            Lesson(Icons.ThumbsDown, Palette.FallFill, whatYouDidWrong),
        ]);

    /// <summary>
    /// The paragraph grows into the width that the fixed-size badge leaves.
    /// </summary>
    private static Well Lesson(Sprite icon, Brush fill, string text) => new Well(Space.Small)
    {
        new Row(Space.Small)
        {
            new IconBadge(icon, fill, Extent.ControlSmall),
            new Paragraph(TextRole.Small, text) { Color = Palette.Text }.Grow(),
        },
    }.Grow();
}
