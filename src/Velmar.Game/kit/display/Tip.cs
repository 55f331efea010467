namespace Velmar.Game;

/// <summary>A picture beside a short heading and a line or two that explain one idea; a few stand in a row.</summary>
internal sealed class Tip : Well
{
    public Tip(Sprite art, string title, string text)
    {
        Add(new Row(Space.Medium)
        {
            new Picture(art).Square(Extent.ControlLarge),
            new Column(Space.Hair) { new Label(TextRole.Strong, title), new Paragraph(TextRole.Small, text) }.Grow(),
        });
        Weight = 1;
    }
}
