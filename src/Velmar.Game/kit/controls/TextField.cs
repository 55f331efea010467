namespace Velmar.Game;

/// <summary>A framed field, of one line unless it is made by <see cref="ForProse"/>.</summary>
internal sealed class TextField : TextInput
{
    public TextField(string placeholder = "") : base(TextRole.Body)
    {
        Height = Extent.Control - Space.Tiny;
        MinWidth = Extent.Art;
        Placeholder = placeholder;
        Padding = Insets.Symmetric(Space.Medium, 0);
        CaretColor = Palette.Accent;
    }

    /// <summary>Whether the field is marked as holding something that was refused.</summary>
    public bool HasError { get; set => SetLook(ref field, value); }

    /// <summary>A field of a few lines, which grows with its text.</summary>
    public static TextField ForProse(string name, string placeholder, int limit) => new(placeholder)
    {
        Name = name,
        CharacterLimit = limit,
        Wraps = true,
        Height = null,
        MinHeight = Extent.ControlLarge * 2,
        Padding = Insets.Symmetric(Space.Medium, Space.Small),
    };

    protected override void OnStateChanged() => Alpha = Interactable ? 1 : 0.55f;

    protected override void Draw(Painter painter)
    {
        var edge = HasError ? Palette.Fall : HasFocus ? Palette.Action : Palette.Quiet.Faded(0.35f + (0.35f * Hover));
        painter.Box(Area, Corner.Small, Palette.Well);
        painter.Outline(Area, Corner.Small, edge, HasFocus ? Extent.Line - 1 : Extent.Hairline);
        base.Draw(painter);
    }
}
