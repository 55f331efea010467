/*
 * Renders a small 3D stage with a pedestal and one figure into a rounded frame. The constructor
 * builds the pedestal once, Show swaps the figure, and OnFrame moves it and asks for the redraw
 * that Draw carries out.
 */
namespace Velmar.Game;

/// <summary>A character's pawn on a pedestal, turning slowly from side to side.</summary>
internal sealed class FigurePreview : Widget
{
    private const float SwayRadians = 0.6f;
    private const float PedestalRadius = 0.62f;

    private readonly Stage stage = new()
    {
        Backdrop = new(Palette.Well.Dark, Palette.Action.Mix(Palette.Raised, 0.6f).Dark, Palette.Well.Dark),
        Camera = { Position = new(0, 1.7f, 5), Target = new(0, 0.72f, 0), FieldOfView = 12 },
    };

    private FigureModel? figure;

    public FigurePreview()
    {
        var pedestal = new MeshBuilder();
        // The side runs from -0.12 up to height 0 and the lid closes at 0, so the pedestal's top
        // lies at the stage's origin height.
        pedestal.Lathe(Vector3.Zero, 32, Palette.Gold.Dark, new(PedestalRadius, -0.12f), new(PedestalRadius, 0));
        pedestal.Lathe(Vector3.Zero, 32, Palette.Silver.Dark, new(PedestalRadius, 0), new(0, 0));
        stage.Root.Add(new StageNode(pedestal.Build()));
    }

    public void Show(int character)
    {
        // The old figure must leave the stage first, or both would stand on the pedestal.
        figure?.Detach();
        figure = stage.Root.Add(new FigureModel(FigureDesigns.Character(character)));
        figure.Cheer();
    }

    protected override void OnFrame()
    {
        if (figure is not null && IsShown)
        {
            figure.Animate(App.Delta);
            // The sine swings between -1 and 1, so the figure turns at most 0.6 radians either
            // way.
            figure.Rotation = Vector3.UnitY * SwayRadians * (float)Math.Sin(App.Time);
            Redraw();
        }
    }

    protected override void Draw(Painter painter)
    {
        painter.Canvas.SaveLayer(Area, painter.Fill(Palette.White));
        painter.Clip(Area, Corner.Medium);
        StageRasterizer.Draw(stage, painter.Canvas, (int)Size.X, (int)Size.Y);
        // Ends the layer and its clip before the outline is drawn, so the rounded clip does not
        // cut into the border.
        painter.Canvas.Restore();
        painter.Outline(Area, Corner.Medium, Palette.Hairline, Extent.Hairline);
    }
}
