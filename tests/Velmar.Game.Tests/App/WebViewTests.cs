/*
 * Drives the in-game web view against a small local site with redirects, a form and a page that
 * receives the post. The constructor starts the site first, because the player's options come from
 * it, and then listens to AddressReached before any page is loaded. The tests load an address and
 * compare the reported addresses, the posted body or the words on screen. xUnit builds a new
 * instance for each case, so the fields are not shared between cases.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Velmar.Game.Tests;

public sealed class WebViewTests : IDisposable
{
    /// <summary>
    /// The hidden value is written as a&amp;amp;b, so it must be decoded to a&amp;b when the page
    /// is read and encoded again as a%26b when it is posted.
    /// </summary>
    private const string Form = """
        <h1>Pay</h1>
        <form method="post" action="paid">
          <input type="hidden" name="order" value="a&amp;b"><input name="note">
          <button name="choice" value="yes">Go on</button><button name="choice" value="no">Stop</button>
        </form>
        """;

    private readonly LocalSite site;
    private readonly Player player;
    private readonly WebViewSheet sheet;
    private readonly List<string> reached = [];
    /// <summary>
    /// Set by the /paid handler before it answers. The test reads it only after the address that
    /// this answer redirects to has been reported.
    /// </summary>
    private string? posted;

    public WebViewTests()
    {
        site = new(routes =>
        {
            routes.MapGet("/go", (string to) => Results.Redirect(to));
            // The relative target leads back to the same route, so following it would never end
            // without a limit.
            routes.MapGet("/loop", () => Results.Redirect("loop"));
            routes.MapGet("/form", () => Results.Content(Form, "text/html"));
            routes.MapPost("/paid", async (HttpRequest request) =>
            {
                posted = await new StreamReader(request.Body).ReadToEndAsync();
                return Results.Redirect("velmar://done");
            });
        });
        player = Player.Showing(() => [new WebViewSheet()], site.ForPlayer);
        sheet = player.Find<WebViewSheet>();
        sheet.AddressReached += reached.Add;
    }

    [Fact]
    public void A_form_is_posted_and_every_address_on_the_way_is_reported_exactly()
    {
        player.Do(() => sheet.LoadURL(site.AddressOf("/go?to=form")));
        player.WaitToSee("Pay");
        player.Settle();
        player.Type("note", "tea");
        // The button is found by a name made from its caption "Go on". Only the pair of the
        // clicked button is sent, so choice=yes is in the body and choice=no is not.
        player.Click("go-on");
        // Four addresses are due: the redirecting page, the form, the post target and the velmar
        // address. A redirect counts as two, the address asked for and the one it leads to.
        player.WaitUntil(() => reached.Count == 4);

        Assert.Equal("order=a%26b&note=tea&choice=yes", posted);
        Assert.Equal(
            [site.AddressOf("/go?to=form"), site.AddressOf("/form"), site.AddressOf("/paid"), "velmar://done"],
            reached);
    }

    /// <summary>
    /// Endless redirects, a page with no route here, and redirects to another path or to a local
    /// file must end in the same message rather than a blank sheet or a hang.
    /// </summary>
    [Theory]
    [InlineData("/loop")]
    [InlineData("/missing")]
    [InlineData("/go?to=/health")]
    [InlineData("/go?to=file:///etc/hostname")]
    public void A_page_that_fails_or_lies_outside_the_sandbox_in_the_clear_ends_in_words(string page)
    {
        player.Do(() => sheet.LoadURL(site.AddressOf(page)));

        player.WaitToSee("The page did not load");
    }

    public void Dispose()
    {
        // The player goes first, so that it is not left running against a site that has already
        // stopped.
        player.Dispose();
        site.Dispose();
    }
}
