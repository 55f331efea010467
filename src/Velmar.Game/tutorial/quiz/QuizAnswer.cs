namespace Velmar.Game;

/// <summary>One answer of the quiz. Once chosen it turns green with a tick, or red with a cross.</summary>
internal sealed class QuizAnswer : Tile
{
    private readonly Label text = new Paragraph(TextRole.Strong);
    private readonly Icon verdict = new(null, Extent.IconLarge);

    public QuizAnswer()
    {
        MinHeight = Extent.ControlLarge + Space.Small;
        Add(new Row(Space.Medium) { text.Grow(), verdict });
    }

    public void Offer(string answer)
    {
        text.Text = answer;
        text.Color = Palette.Text;
        Fill = Palette.RaisedFill;
        verdict.Active = false;
    }

    public void ShowVerdict(bool isRight)
    {
        (Fill, verdict.Sprite) = isRight ? (Palette.RiseFill, Icons.Check) : (Palette.FallFill, Icons.X);
        text.Color = verdict.Tint = isRight ? Palette.Night : Palette.White;
        verdict.Active = true;
    }
}
