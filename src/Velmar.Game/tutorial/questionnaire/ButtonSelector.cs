/*
 * Offers picture tiles in two columns and keeps the text of the pressed one as the Answer, which
 * is empty until then.
 */
namespace Velmar.Game;

/// <summary>Four choices, of which the first one pressed is final.</summary>
internal sealed class ButtonSelector : AnswerControl
{
    private readonly Tile[] buttons;
    private string answer = "";

    public ButtonSelector(params (string Text, Sprite Picture)[] choices)
    {
        buttons = [.. choices.Select((choice, index) => new Tile
        {
            Name = $"choice-{index}",
            OnClick = () => SelectButton(index, choice.Text),
            Children =
            {
                new Row(Space.Medium)
                {
                    new Picture(choice.Picture).Square(Extent.ArtSmall),
                    new Paragraph(TextRole.Strong, choice.Text).Grow(),
                },
            },
        })];
        Add(new Grid(2, Space.Medium).With(buttons));
    }

    public override string Answer => answer;

    private void SelectButton(int pressed, string text)
    {
        answer = text;
        foreach (var (index, button) in buttons.Index())
        {
            // Pressing tile 1 leaves it selected and interactable and turns both off for the
            // others, so a further press can only give the same answer again.
            button.Selected = button.Interactable = index == pressed;
        }
    }
}
