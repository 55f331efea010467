/*
 * Turns the report into two pictures for the gallery, and shares the poster with the player's
 * total. DownloadReport captures the pages on its first call, keeps the pictures and saves them in
 * a spawned task that ends in a toast. Share does not use the pictures; it hands a text to
 * SharePoster.
 */
using SkiaSharp;

namespace Velmar.Game;

/// <summary>Saves the report's two pages as pictures, and shares the game's poster with the player's result.</summary>
internal sealed class ReportSharing(ReportLayout report, Action<bool> fillSummary) : Node
{
    private const string Album = "Velmar Quenta Report";

    /// <summary>
    /// Null until the first download. Later downloads save these same pictures again without
    /// redrawing.
    /// </summary>
    private (SKImage First, SKImage Second)? captures;

    public void DownloadReport()
    {
        captures ??= Capture();
        this.Spawn(() => SaveSS(captures.Value.First, captures.Value.Second));
    }

    public void Share()
    {
        SoundManager.Manager.PlaySFX(Constants.SFX.ButtonClick);
        GameManager.Manager!.MileStoneManager.ShareReportMileStone();
        var total = Money.N2(StockMarketManager.Manager!.playerPortfolio.TotalScore);
        SharePoster.Show(
            this,
            $"I am very excited to share that I have earned {total} Velmar Dollar!  Come and play this game now!");
    }

    /// <summary>Draws both pages at rest, so that neither is caught in the middle of counting.</summary>
    private (SKImage, SKImage) Capture()
    {
        fillSummary(false);
        report.Chart.Finish();
        report.Confetti.Active = false;
        report.Buttons.ForEach(button => button.Active = false);
        // The tuple is evaluated from left to right, so the summary page, which holds the download
        // button, is the one left showing.
        var pictures = (Picture(report.RacePage), Picture(report.SummaryPage));
        report.Buttons.ForEach(button => button.Active = true);
        return pictures;

        SKImage Picture(Widget page)
        {
            report.Show(page);
            return App.Viewport.Capture(report);
        }
    }

    private async Task SaveSS(SKImage first, SKImage second)
    {
        var paths = await this.Await(Task.WhenAll(
            PhotoGallery.SaveAsync(first, "GameReport", Album), PhotoGallery.SaveAsync(second, "GameReport2", Album)));
        // A null path marks a picture that was not saved, so one failure out of two is enough for
        // the error toast.
        if (paths.Contains(null))
        {
            Toast.Show("The report could not be saved.", ToastIcons.bugImage);
        }
        else
        {
            Toast.Show("Report Successfully Saved in gallery", ToastIcons.tickImage);
        }
    }
}
