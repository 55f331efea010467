namespace Velmar.Game;

/// <summary>A picture, a message and up to two buttons: the face of every message and confirmation box.</summary>
internal sealed class MessageLayout : Dialog
{
    /// <summary>How tall a symbol stands over the message.</summary>
    public const float PictureHeight = Extent.ArtSmall + Space.Large;

    public MessageLayout() : base(width: Extent.DialogNarrow + Extent.ArtSmall) => Content = new Column(Space.Large)
    {
        Picture,
        Message.Grow(),
        Extra,
        new Row(Space.Medium) { Justify = Align.Center, Children = { Cancel, Done } },
    };

    public Picture Picture { get; } = new() { Height = PictureHeight, Active = false };
    public Label Message { get; } = new Paragraph(TextRole.Body, align: Align.Center);

    /// <summary>Room for a hint between the message and the buttons.</summary>
    public Widget Extra { get; } = new() { Active = false };

    public Button Done { get; } = new(ButtonRole.Primary, "OK") { Name = "done", MinWidth = Extent.Art + Space.Huge };

    public Button Cancel { get; } = new(ButtonRole.Secondary, "Cancel")
    {
        Name = "cancel",
        MinWidth = Extent.Art + Space.Huge,
        AnswersBack = true,
    };

    public void ShowPicture(Sprite? art)
    {
        Picture.Sprite = art;
        Picture.Active = art is not null;
    }
}
