namespace Velmar.Game;

/// <summary>A figure under its caption.</summary>
internal sealed class Stat : Column
{
    public Stat(string caption, Widget value, Align align = Align.Start) : base(0, align)
    {
        Add(Caption = new Label(TextRole.Caption, caption));
        Add(value);
    }

    public Label Caption { get; }
}

/// <summary>A caption on the left and its value on the right: one line of a bill or a summary.</summary>
internal sealed class DetailRow : Row
{
    public DetailRow(string caption, Widget value) : base(Space.Medium)
    {
        Add(Caption = new Label(TextRole.Quiet, caption) { Weight = 1 });
        Add(value);
    }

    public Label Caption { get; }
}
