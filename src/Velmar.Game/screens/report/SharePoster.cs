using SkiaSharp;

namespace Velmar.Game;

/// <summary>Shares the game's poster, or a picture of a screen, with a boast and the link to the game.</summary>
internal static class SharePoster
{
    public static void Show(Node owner, string text, string subject = "Velmar Quenta") => owner.Run(
        Prepare(subject, text, "VelmarGamePoster", () => owner.App.Shared<SpriteLibrary>().Render(Art.Poster.Main)));

    public static void ShowPictureOf(Widget screen, string text, string subject) =>
        screen.Run(Prepare(subject, text, "VelmarQuentaSc", () => screen.App.Viewport.Capture(screen)));

    private static IEnumerable<Wait> Prepare(string subject, string text, string pictureName, Func<SKImage> draw)
    {
        Toast.Show("Please wait! Preparing share...", ToastIcons.shareImage);
        yield return Wait.Frame;
        var link = App.Current.Get<GameSettings>().AndroidStorePage;
        ShareSheet.Current.ShowPanel(subject, text, link, draw(), pictureName: pictureName);
    }
}
