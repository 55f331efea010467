namespace Velmar.Game;

/// <summary>Shares the game's poster with a boast and the link to the game.</summary>
internal static class SharePoster
{
    public static void Show(Node owner, string text)
    {
        Toast.Show("Please wait! Preparing share...", ToastIcons.shareImage);
        owner.Run(Prepare(owner.App, text));
    }

    private static IEnumerable<Wait> Prepare(App app, string text)
    {
        yield return Wait.Frame;
        var poster = app.Shared<SpriteLibrary>().Render(Art.Poster.Main);
        var storePage = App.Current.Get<GameSettings>().AndroidStorePage;
        ShareSheet.Current.ShowPanel("Velmar Quenta", text, storePage, poster, pictureName: "VelmarGamePoster");
    }
}
