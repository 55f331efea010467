/*
 * Polls the controller on each fixed step and redraws the year number and the ring only when the
 * journey's year has changed.
 */
using System.Globalization;

namespace Velmar.Game;

/// <summary>The journey's year, in a ring that fills a quarter at a time.</summary>
internal sealed class YearProgressDisplay : Card
{
    /// <summary>A sliver of the ring shows from the year's first day.</summary>
    private const float offset = 0.02f;

    private readonly Label text = new(TextRole.Title, "1") { Name = "year", TextAlign = Align.Center };
    private readonly ProgressRing fillImage = new(Extent.ArtSmall + Space.Small) { Value = offset };
    private float years;

    public YearProgressDisplay() : base(Space.Tiny)
    {
        Radius = Corner.Full;
        var caption = new Label(TextRole.Caption, "YEAR") { TextAlign = Align.Center };
        var face = new Column(-Space.Small) { caption, text }.Padded(new Insets(0, Space.Tiny, 0, 0));
        Add(fillImage.With(face.Centered()));
    }

    protected override void OnFixedStep()
    {
        if (GameManager.Manager is not { } game)
        {
            return;
        }

        // Held a quarter short of the full journey, because a whole number of years would empty
        // the ring and show one year too many.
        var shown = MathF.Min(game.yearsInSolo, GameCalendar.InvestorYears - GameCalendar.Quarter);
        if (shown != years)
        {
            years = shown;
            // Years count from 0 but show from 1: at 2.5 an investor sees 3 and the ring goes to
            // 0.52. A trader's number stays 1.
            text.Text = (game.traderMode ? 1 : (int)years + 1).ToString(CultureInfo.InvariantCulture);
            fillImage.AnimateTo(offset + (years % 1));
        }
    }
}
