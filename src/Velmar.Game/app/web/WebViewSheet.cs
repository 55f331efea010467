namespace Velmar.Game;

/// <summary>A browser inside the window. It follows links, forms and redirects, and reports each address.</summary>
internal sealed class WebViewSheet : Panel<WebViewLayout>
{
    private const int MostRedirects = 10;

    private PageLoader? loader;
    private Uri? shown;

    /// <summary>Counts navigations, so that the answer to an abandoned one is dropped.</summary>
    private int visit;

    public WebViewSheet() : base(Layers.Guide)
    {
        Layout.Close.Clicked += () => Dismissed?.Invoke();
        Layout.InBrowser.Clicked += () => App.Devices.Browser.Open(shown?.AbsoluteUri ?? "");
    }

    /// <summary>An address is about to load. Closing the sheet in the handler keeps it from loading.</summary>
    public event Action<string>? AddressReached;

    /// <summary>The player asks to leave.</summary>
    public event Action? Dismissed;

    public void LoadURL(string link)
    {
        Open();
        if (Uri.TryCreate(link, UriKind.Absolute, out var address))
        {
            Go(new(address));
        }
        else
        {
            Layout.Page.Items.Replace([]);
            Layout.Status.ShowEmpty(Art.States.Error, "That is not a page's address");
        }
    }

    public override void OffPanel()
    {
        visit++;
        base.OffPanel();
    }

    protected override void OnDestroyed() => loader?.Dispose();

    private void Go(PageRequest request) => this.Spawn(() => Navigate(request));

    private async Task Navigate(PageRequest first)
    {
        var thisVisit = ++visit;
        var pages = loader ??= new PageLoader(ServerConnection.Current.Address, App.Log);
        Layout.Page.Items.Replace([]);
        Layout.Status.ShowLoading();
        var answer = new PageAnswer(Redirect: first);
        for (var hops = 0; hops <= MostRedirects && answer.Redirect is { } request; hops++)
        {
            Layout.ShowAddress(shown = request.Address);
            AddressReached?.Invoke(request.Address.OriginalString);
            if (visit == thisVisit)
            {
                answer = await this.Await(App.Track(Task.Run(() => pages.Load(request))));
            }

            if (visit != thisVisit)
            {
                return;
            }
        }

        if (answer.Html is null)
        {
            Layout.Status.ShowError(Art.States.Offline, "The page did not load", "", () => Go(first));
            return;
        }

        Layout.Status.Hide();
        Layout.Page.Items.Replace(new WebPage(shown!, Go).Read(answer.Html));
    }
}
