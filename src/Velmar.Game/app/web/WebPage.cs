/*
 * Turns a page's HTML into widgets and its links and forms into page requests. Read parses the
 * text and maps each matching element through WidgetFor, which yields null for whatever is not to
 * be shown. The parsed document lives on behind the widgets: text fields write into its inputs,
 * and a submit button reads the form back from it when clicked. Links and forms both end in the
 * navigate callback, with targets resolved against the page's own address.
 */
using AngleSharp.Dom;
using AngleSharp.Html.Dom;
using AngleSharp.Html.Parser;

namespace Velmar.Game;

/// <summary>A request for a page: a link followed, or a form posted.</summary>
internal sealed record PageRequest(Uri Address, IReadOnlyList<KeyValuePair<string, string>>? Form = null);

/// <summary>
/// A web page as the game's own controls: its headings, texts, links, text fields and submit buttons. Scripts, styles
/// and images are left out, so a page can do nothing but lead to another address.
/// </summary>
internal sealed class WebPage(Uri address, Action<PageRequest> navigate)
{
    private const int MostWidgets = 200;
    private const string Shown = "h1, h2, h3, p, li, a[href], button, input:not([type=hidden])";

    public List<Widget> Read(string html)
    {
        var elements = new HtmlParser().ParseDocument(html).QuerySelectorAll(Shown);
        // Nulls are dropped before counting, so only real widgets use up the limit, and mapping
        // stops once it is reached.
        return [.. elements.Select(WidgetFor).OfType<Widget>().Take(MostWidgets)];
    }

    /// <summary>
    /// A null separator splits at white space, so a text broken over several indented lines becomes
    /// one line with single spaces.
    /// </summary>
    private static string WordsOf(IElement element) =>
        string.Join(' ', element.TextContent.Split(default(char[]), StringSplitOptions.RemoveEmptyEntries));

    private static TextField Field(IHtmlInputElement input)
    {
        var name = input.GetAttribute("id") ?? input.Name ?? "";
        var field = new TextField(input.Placeholder ?? "") { Name = name, Text = input.Value };
        // Keeps the document's input in step with the typing; without it a submit would send the
        // value the page came with.
        field.Changed += text => input.Value = text;
        return field;
    }

    /// <summary>
    /// Without an id the name comes from the text: "Pay now" becomes "pay-now".
    /// </summary>
    private static Button Button(ButtonRole role, string text, IElement element, Action click) => new(role, text)
    {
        Name = element.GetAttribute("id") ?? text.ToLowerInvariant().Replace(' ', '-'),
        OnClick = click,
    };

    private static KeyValuePair<string, string> ValueOf(IElement control) => new(
        control.GetAttribute("name") ?? "",
        control is IHtmlInputElement input ? input.Value : control.GetAttribute("value") ?? "");

    /// <summary>
    /// The order of the arms matters. Inputs hold no text content, so they must be matched before
    /// the arm that drops wordless elements; that arm also drops input types not named above it,
    /// such as checkboxes.
    /// </summary>
    private Widget? WidgetFor(IElement element) => element switch
    {
        IHtmlInputElement { Type: "submit" } input => Submitter(input, input.Form, input.Value),
        IHtmlInputElement { Type: "text" or "number" or "tel" or "email" } input => Field(input),
        _ when WordsOf(element).Length == 0 => null,
        IHtmlButtonElement { Type: "submit" } button => Submitter(button, button.Form, WordsOf(button)),
        IHtmlAnchorElement link when Resolve(link, "href") is { } target =>
            Button(ButtonRole.Secondary, WordsOf(link), link, () => navigate(new(target))),
        IHtmlHeadingElement { LocalName: "h1" } => new Paragraph(TextRole.Title, WordsOf(element), Align.Center),
        IHtmlHeadingElement => new Paragraph(TextRole.Figure, WordsOf(element), Align.Center),
        IHtmlParagraphElement or IHtmlListItemElement => new Paragraph(TextRole.Quiet, WordsOf(element), Align.Center),
        _ => null,
    };

    /// <summary>
    /// An absent attribute counts as an empty relative address, so a form without an action leads
    /// to the page's own address.
    /// </summary>
    private Uri? Resolve(IElement element, string attribute) =>
        Uri.TryCreate(address, element.GetAttribute(attribute) ?? "", out var target) ? target : null;

    private Button? Submitter(IElement submitter, IHtmlFormElement? form, string text)
    {
        if (form is null || Resolve(form, "action") is not { } target)
        {
            return null;
        }

        // The first button of the form in document order gets the primary look.
        var isDefault = submitter == form.QuerySelector("button, input[type=submit]");
        return Button(isDefault ? ButtonRole.Primary : ButtonRole.Secondary, text, submitter, () =>
        {
            // Gathered at the click, so typed text is included. Hidden inputs are sent too,
            // checkboxes and radio buttons only when checked. Other submit inputs are excluded,
            // and the one clicked is appended, so the server can tell which it was. Nameless
            // controls are dropped.
            List<KeyValuePair<string, string>> fields =
            [
                .. form.QuerySelectorAll("input:not([type=submit], [type=checkbox], [type=radio]), input:checked")
                    .Append(submitter)
                    .Select(ValueOf)
                    .Where(field => field.Key.Length > 0),
            ];
            var query =
                fields.Select(field => $"{Uri.EscapeDataString(field.Key)}={Uri.EscapeDataString(field.Value)}");
            // A post passes the raw fields on, to be encoded when sent. Otherwise the fields
            // replace any query in the action: "/pay?a=1" with a field b of 2 leads to "/pay?b=2".
            navigate(form.Method.Equals("post", StringComparison.OrdinalIgnoreCase)
                ? new(target, fields)
                : new(new UriBuilder(target) { Query = string.Join('&', query) }.Uri));
        });
    }
}
