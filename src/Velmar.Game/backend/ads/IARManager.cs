/*
 * Collects a star rating and opens the store page with it in the query. IARRequestCall clears the
 * earlier choice before opening the panel, and each star click goes through Give, which keeps the
 * number, the tints and the post button in step. Post then reads that number.
 */
namespace Velmar.Game;

/// <summary>The review dialog: the player picks the stars, and posts them on the game's page in the store.</summary>
internal sealed class IARManager : Panel<MessageLayout>
{
    private const int MostStars = 5;

    private readonly List<Icon> stars = [];
    private int given;

    public IARManager() : base(Layers.Menu)
    {
        Layout.Title = "Velmar Quenta";
        Layout.Done.Text = "Post review";
        Layout.Cancel.Text = "Not now";
        Layout.Message.Text = "How many stars would you give it? Posting opens the store's page in your browser.";
        Layout.ShowPicture(Art.Brand.Emblem);
        Layout.Done.Name = "post-review";
        Layout.Cancel.Name = "close-review";
        Layout.Extra.Active = true;
        var row = new Row(Space.Small) { Justify = Align.Center };
        // Star also appends its icon to the stars list, so this must run once and in ascending
        // order: index 0 has to hold the first star, or Give tints the wrong ones.
        row.Children.Add([.. Enumerable.Range(1, MostStars).Select(Star)]);
        Layout.Extra.Add(row);
        Layout.Done.Clicked += Post;
        Layout.Cancel.Clicked += OffPanel;
    }

    public void IARRequestCall()
    {
        Give(0);
        Open();
    }

    private Tile Star(int count)
    {
        var icon = new Icon(Icons.Star, Extent.ControlSmall + Space.Tiny);
        var star = new Tile { Name = $"stars-{count}", Padding = Space.Small, Children = { icon } };
        star.Clicked += () => Give(count);
        stars.Add(icon);
        return star;
    }

    /// <summary>
    /// Give(3) tints indexes 0 to 2 and enables posting; Give(0) clears the row and disables it, so
    /// a rating has to be picked first.
    /// </summary>
    private void Give(int count)
    {
        given = count;
        Layout.Done.Interactable = count > 0;
        for (var i = 0; i < stars.Count; i++)
        {
            stars[i].Tint = i < count ? Palette.AccentFill : Palette.Hairline;
        }
    }

    private void Post()
    {
        var page = App.Get<GameSettings>().AndroidStorePage;
        // With four stars, a page setting that already has a query gets "&stars=4", and one
        // without gets "?stars=4".
        App.Devices.Browser.Open($"{page}{(page.Contains('?') ? '&' : '?')}stars={given}");
        OffPanel();
    }
}
