namespace Velmar.Game;

/// <summary>The card of a panel: a title, a close button if there is a way out, and its content.</summary>
internal class Dialog : Card
{
    private readonly Row header;
    private readonly Widget slot = new() { Weight = 1 };

    public Dialog(string title = "", float width = Extent.Dialog, bool closable = false)
    {
        Radius = Corner.Large;
        Padding = Space.Large + Space.Tiny;
        Margin = Space.Medium;
        ShadowBlur = Space.Huge;

        // It fills up to its width rather than having it, so that it also fits the portrait canvas.
        MaxWidth = width;
        Anchor = new Anchor(Align.Fill, Align.Center);
        Close.Active = closable;
        Heading.TextAlign = closable ? Align.Start : Align.Center;
        header = new Row(Space.Large) { Heading.Grow(), Close };
        Add(new Column(Space.Medium) { header, slot });
        Title = title;
    }

    public Label Heading { get; } = new(TextRole.Title);
    public IconButton Close { get; } = IconButton.Close();

    public string Title
    {
        get => Heading.Text;
        set
        {
            Heading.Text = value;
            header.Active = value.Length > 0 || Close.Active;
        }
    }

    /// <summary>
    /// What the dialog holds. Give the dialog a height, and the content gets all that the title leaves.
    /// </summary>
    public Widget Content
    {
        set => slot.Children.Replace([value]);
    }

    /// <summary>Puts a picture before the title.</summary>
    public void LeadHeader(Widget widget) => header.Children.Insert(0, widget);

    /// <summary>Puts figures or tools between the title and the close button.</summary>
    public void AddToHeader(Widget widget) => header.Children.Insert(header.Children.Count - 1, widget);
}

/// <summary>A closable dialog that takes nearly the whole canvas.</summary>
internal class Sheet : Dialog
{
    public Sheet(string title) : base(title, Extent.SheetWidth, closable: true) => Height = Extent.SheetHeight;
}
