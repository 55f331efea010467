namespace Velmar.Game;

/// <summary>The way out of a lesson. It lies over the lesson's panels, so it is there at every step.</summary>
internal sealed class SkipControl : Screen
{
    public const string ButtonName = "skip-tutorial";

    public SkipControl(string text, Action skip) : base(Layers.Message - 1)
    {
        Button = new Button(ButtonRole.Secondary, text, Icons.SkipForward)
        {
            Name = ButtonName,
            Compact = true,
            OnClick = skip,
        };
        Add(Button.At(Engine.Anchor.Bottom, new Insets(Bottom: Space.Tiny)));
    }

    public Button Button { get; }
}
