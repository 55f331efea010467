/*
 * Lays out the intro dialog and exposes the message, the typing backstop and the button, whose
 * behaviour FeedbackTutorial_Panel wires up.
 */
namespace Velmar.Game;

/// <summary>The cheering mascot beside a typed message.</summary>
internal sealed class ReportIntroLayout : Dialog
{
    public ReportIntroLayout() : base("Journey complete", Extent.Dialog + Extent.ArtSmall) =>
        Content = new Column(Space.Large)
        {
            new Widget
            {
                // FinishTyping shares this widget with the message row, while Next stands outside
                // it in the column.
                new Row(Space.Large) { new Picture(Art.Mascot.Cheer) { Height = Extent.ArtLarge }, Message.Grow() },
                FinishTyping,
            },
            Next.Centered(),
        };

    public Label Message { get; } = new Paragraph(TextRole.Body) { Rich = true };
    public Backstop FinishTyping { get; } = new() { Name = "finish-typing" };
    public Button Next { get; } = new(ButtonRole.Accent, "See my report") { Name = "continue" };
}
