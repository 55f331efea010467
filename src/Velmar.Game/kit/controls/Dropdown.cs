/*
 * Shows the chosen text in a pressable field and, on each click, builds a new modal menu of rows
 * beside it. Setting Options selects the first entry again, and the SelectedIndex setter keeps the
 * caption in step. A pressed row closes the menu, stores its index and then raises Changed;
 * setting either property from code raises nothing.
 */
namespace Velmar.Game;

/// <summary>
/// A field that opens a list to choose from. The list's rows are named "option-0", "option-1" and so on.
/// </summary>
internal sealed class Dropdown : Tile
{
    private const float TallestList = 440;

    private readonly Label caption = new(TextRole.Body) { Weight = 1, Ellipsis = true };

    public Dropdown(params IReadOnlyList<string> options)
    {
        Height = Extent.Control - Space.Tiny;
        MinWidth = Extent.ArtLarge;
        Fill = Palette.Well;
        Padding = Insets.Symmetric(Space.Medium, 0);
        Add(new Row(Space.Small) { caption, new Icon(Icons.CaretDown, Extent.IconSmall) { Tint = Palette.Quiet } });
        // Goes through the setter, so it also selects index 0 and fills the caption.
        Options = options;
        Clicked += ShowList;
    }

    /// <summary>Raised with the index that the player chose.</summary>
    public event Action<int>? Changed;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            SelectedIndex = 0;
        }
    }

    public int SelectedIndex
    {
        get;
        set
        {
            field = value;
            // An empty list or an index outside it gives a blank caption instead of an exception.
            caption.Text = Options.ElementAtOrDefault(value) ?? "";
        }
    }

    private void ShowList()
    {
        var (field, frame) = (Bounds, App.Viewport.Frame);
        var menu = new Layer(Layers.Menu) { Modal = true };
        var rows = new Column { Children = { Options.Select((text, index) => Option(text, index, menu)) } };
        var list = new Card(Space.Tiny) { Width = field.Width, MaxHeight = TallestList, Radius = Corner.Small };
        list.Add(new ScrollList(rows));
        // The list hangs below the field only if its tallest size fits there; otherwise it is
        // anchored to the frame's bottom and grows upwards. With the field's bottom at 700 and the
        // frame's at 1080, 700 + 440 is too much, so it opens upwards, even if it has few rows.
        list.At(
            field.Bottom + TallestList < frame.Bottom ? Engine.Anchor.TopLeft : Engine.Anchor.BottomLeft,
            field.Bottom + TallestList < frame.Bottom
                ? new Insets(field.Left - frame.Left, Top: field.Bottom - frame.Top + Space.Tiny)
                : new Insets(field.Left - frame.Left, Bottom: frame.Bottom - field.Top + Space.Tiny));
        // Back and the backstop both just destroy the menu, which leaves the selection as it was
        // and Changed unraised.
        menu.Back = menu.Destroy;
        Add(menu.With(new Backstop(menu.Destroy), list));
    }

    private Tab Option(string text, int index, Layer menu) => new(text)
    {
        Name = $"option-{index}",
        InSideBar = true,
        Height = Extent.ControlSmall + Space.Tiny,
        IsOn = index == SelectedIndex,
        OnClick = () =>
        {
            menu.Destroy();
            // Stored before the event, so a handler that reads SelectedIndex sees the new choice.
            // Picking the row that is already chosen raises Changed too.
            SelectedIndex = index;
            Changed?.Invoke(index);
        },
    };
}
