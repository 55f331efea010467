namespace Velmar.Game;

/// <summary>Offers a restart when the start scene has not handed over in good time.</summary>
internal sealed class LoadingErrorPanel : Panel
{
    private const float PatienceSeconds = 15;

    public LoadingErrorPanel() : base(Layers.Toast) => Body.Add(new Dialog("Still loading", Extent.DialogNarrow)
    {
        Content = new Column(Space.Large)
        {
            new Paragraph(TextRole.Quiet, "The game is taking longer to start than it should.", Align.Center),
            new Button(ButtonRole.Primary, "Restart") { Name = "restart", OnClick = RestartGame }.Centered(),
        },
    });

    public void RestartGame() => App.Scenes.Load(SceneNames.Start);

    protected override void OnStart() => After(PatienceSeconds, ShowPanel);
}
