using Microsoft.Extensions.Logging;
using SkiaSharp;

namespace Velmar.Game;

/// <summary>Offers a picture of the game with a text and a link on the share sheet.</summary>
internal static class ContestSharing
{
    private const string Subject = "Velmar Quenta - Play Now!";
    private const string PictureName = "VelmarQuentaSc";
    private const float Sharpness = 1.5f;

    private static App App => App.Current;

    /// <summary>Shares a contest with a picture of its card, as someone who is shown it would want to see it.</summary>
    public static void ShareCard(ContestData contest)
    {
        var card = new MatchEntryData();
        var exhibit = new Box { Fill = Palette.Night, Padding = Space.Medium }.With(card);
        BlackBG.instance!.Show(exhibit);
        card.FillContestData(contest, fillslot: false);
        card.Note.Text = "Entry " + ContestLook.Amount(contest.EntryFee, contest.IsPractice);
        card.ShowStatus("JOIN CONTEST", ButtonRole.Buy);
        ShareSS(exhibit, contest);
        BlackBG.instance.Clear();
    }

    public static void ShareSS(Widget pictured, ContestData contest) => Offer(
        App.Viewport.Capture(pictured, Sharpness),
        $"Join {contest.MatchType} at Velmar Quenta\n Entry:{Money.N0(contest.EntryFee)}\n1st Prize:{Money.N0(contest.FirstPrize)}\n"
        + $"Deadline:{contest.EndTime}\n\nClick Here to Join:",
        App.Get<GameSettings>().Links.To(contest.ContestID));

    /// <summary>Shares a picture of the whole window.</summary>
    public static void ShareScreen(string text, string link) => Offer(App.Viewport.Capture(), text, link);

    private static void Offer(SKImage picture, string text, string link)
    {
        try
        {
            using var png = picture.Encode();
            App.Data.Write($"cache/{PictureName}.png", png.ToArray());
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            App.Log.LogWarning("The shared picture was not kept: {Reason}", error.Message);
        }

        SoundManager.Manager.PlaySFX(Constants.SFX.ButtonClick);
        ShareSheet.Current.ShowPanel(Subject, text, link, picture, pictureName: PictureName);
    }
}
