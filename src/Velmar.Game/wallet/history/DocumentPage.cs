using Microsoft.Extensions.Logging;

namespace Velmar.Game;

/// <summary>A page that shows one transaction on a sheet, which can be saved as a PDF.</summary>
internal abstract class DocumentPage : EarnPage
{
    private readonly Card paper = new(Space.Large);
    private readonly Notice saved = new(Icons.CheckCircle, Palette.Green);
    private readonly ScrollList page;

    protected DocumentPage() : base("")
    {
        Content = page = Scrolling(paper);
        Footer.Add(saved);
        Footer.Add(new Button(ButtonRole.Primary, "Download PDF", Icons.DownloadSimple)
        {
            Name = "download",
            OnClick = DownloadPDF,
        });
    }

    public void SetCanvasOff() => OffPanel();

    public void DownloadPDF() => this.Spawn(async () =>
    {
        var gateway = FirebaseManager.Manager!;
        gateway.LoadingON();
        try
        {
            await this.Await(App.Track(InvoicePdf.Save(App, paper)));
            Toast.Show("Invoice Downloaded");
            saved.Text = $"Saved as {App.Data.Resolve(InvoicePdf.PdfFile)}";
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            App.Log.LogWarning("The invoice could not be written: {Reason}", error.Message);
            Toast.Show("The invoice could not be saved");
        }

        gateway.LoadingOFF();
    });

    /// <summary>A caption and its value on one line of a document.</summary>
    protected static Row Line(string caption, string value) => new(Space.Medium)
    {
        new Label(TextRole.Small, caption),
        new Label(TextRole.SmallStrong, value) { TextAlign = Align.End }.Grow(),
    };

    protected static string Rs(int amount) => "Rs." + Money.Grouped(amount);

    /// <summary>An amount that the record keeps as text, with its digits grouped.</summary>
    protected static string Rs(string amount) => "Rs." + Money.Grouped(amount);

    protected void Show(string title, params Node[] blocks)
    {
        Heading.Text = title;
        saved.Text = "";
        paper.Children.Replace([new Column(Space.Medium).With(blocks)]);
        page.ScrollToTop();
        ShowPanel();
    }
}
