namespace Velmar.Game;

/// <summary>A square or round button that shows only an icon.</summary>
internal class IconButton : Button
{
    public IconButton(Sprite icon, ButtonRole role = ButtonRole.Secondary, float size = Extent.Control)
        : base(role, icon: icon)
    {
        Width = size;
        Height = size + Padding.Bottom;
        Padding = Padding with { Left = 0, Right = 0 };
        Icon.Square(size / 2);
    }

    /// <summary>The round cross of a dialog. It is named "close", and Escape presses it.</summary>
    public static IconButton Close() => new(Icons.X, size: Extent.ControlSmall)
    {
        Name = "close",
        Radius = Corner.Full,
        AnswersBack = true,
    };

    /// <summary>The arrow that leaves a screen. It is named "back", and Escape presses it.</summary>
    public static IconButton Back() => new(Icons.ArrowLeft, size: Extent.ControlSmall + Space.Tiny)
    {
        Name = "back",
        AnswersBack = true,
    };

    /// <summary>The button over a caption, as the tools beside the board stand.</summary>
    public Column Captioned(string caption) => new(Space.Hair, Align.Center)
    {
        this,
        new Label(TextRole.Caption, caption) { Color = Palette.Text },
    };
}
