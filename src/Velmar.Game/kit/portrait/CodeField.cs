/*
 * Takes a one-time password through the base text input but draws it as a row of boxes. The base
 * holds the text and the focus; after its frame step, OnFrame copies Text into the cells built in
 * the constructor and marks the box that is next.
 */
namespace Velmar.Game;

/// <summary>A field for a one-time password that shows each digit in a box of its own.</summary>
internal sealed class CodeField : TextInput
{
    private const int MostWideCells = 4;

    private readonly (Box Frame, Label Digit)[] cells;

    public CodeField(int length) : base(TextRole.Title)
    {
        ContentType = ContentType.Digits;
        CharacterLimit = length;
        Height = Extent.ArtSmall;
        // Up to four boxes are 96 wide; a longer code gets boxes of 80.
        var width = length > MostWideCells ? Extent.Control : Extent.ControlLarge;
        cells = [.. Enumerable.Range(0, length).Select(_ => Cell(width))];
        Add(new Row(Space.Small, Align.Fill) { Justify = Align.Center, IgnoresPointer = true }
            .With([.. cells.Select(cell => cell.Frame)]));
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        for (var i = 0; i < cells.Length; i++)
        {
            // When the code is full, the last box stays marked: with 6 digits typed, Math.Min(6,
            // 5) gives 5.
            var next = HasFocus && i == Math.Min(Text.Length, cells.Length - 1);
            cells[i].Digit.Text = i < Text.Length ? Text[i..(i + 1)] : "";
            cells[i].Frame.Edge = next ? Palette.Action : Palette.Quiet.Faded(0.35f);
            cells[i].Frame.EdgeWidth = next ? Extent.Line : Extent.Hairline;
        }
    }

    // The cells show the text in place of the field itself.
    protected override void Draw(Painter painter) { }

    private static (Box, Label) Cell(float width)
    {
        var digit = new Label(TextRole.Title) { TextAlign = Align.Center };
        return (new Box { Fill = Palette.Card, Radius = Corner.Small, Width = width }.With(digit), digit);
    }
}
