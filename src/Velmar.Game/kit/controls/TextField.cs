namespace Velmar.Game;

/// <summary>A one-line field.</summary>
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

    protected override void OnStateChanged() => Alpha = Interactable ? 1 : 0.55f;

    protected override void Draw(Painter painter)
    {
        var edge = HasError ? Palette.Fall : HasFocus ? Palette.Action : Palette.Quiet.Faded(0.35f + (0.35f * Hover));
        painter.Box(Area, Corner.Small, Palette.Well);
        painter.Outline(Area, Corner.Small, edge, HasFocus ? Extent.Line - 1 : Extent.Hairline);
        base.Draw(painter);
    }
}
