/*
 * Checks that the rasterizer and the camera agree on where a solid appears and which one is in
 * front. Two balls are drawn into a small bitmap, and the pixel at the place given by Project is
 * compared with the nearer ball's colour.
 */
using SkiaSharp;

namespace Velmar.Engine.Tests;

public sealed class StageTests
{
    private static readonly Vector2 Canvas = new(160, 90);

    /// <summary>
    /// Red is added first in both cases, so the winner depends on depth and not on drawing order.
    /// At depth 1 a ball is 11 from the camera along z, at depth 2 it is 12.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    public void The_nearer_solid_shows_where_the_camera_projects_it(float redDepth, float blueDepth)
    {
        var stage = new Stage { Camera = { Position = new Vector3(0, 0, 10) } };
        stage.Root.Add(Ball(SKColors.Red, new Vector3(2, 1, -redDepth)));
        stage.Root.Add(Ball(SKColors.Blue, new Vector3(2, 1, -blueDepth)));
        using var picture = new SKBitmap((int)Canvas.X, (int)Canvas.Y);
        using var canvas = new SKCanvas(picture);

        StageRasterizer.Draw(stage, canvas, picture.Width, picture.Height);

        var place = stage.Camera.Project(new Vector3(2, 1, -1), Canvas)!.Value;
        // The point lies right of and above the view's centre; Y grows downwards, so above means a
        // smaller Y.
        Assert.True(place.X > Canvas.X / 2 && place.Y < Canvas.Y / 2);
        Assert.Equal(redDepth < blueDepth ? SKColors.Red : SKColors.Blue, picture.GetPixel((int)place.X, (int)place.Y));
        Assert.Equal(SKColors.Black, picture.GetPixel(0, 0));
    }

    [Fact]
    public void A_point_behind_the_camera_has_no_place() =>
        Assert.Null(new StageCamera { Position = new Vector3(0, 0, 10) }.Project(new Vector3(0, 0, 20), Canvas));

    private static StageNode Ball(SKColor colour, Vector3 position)
    {
        var mesh = new MeshBuilder();
        mesh.Sphere(Vector3.Zero, 1, colour);
        return new StageNode(mesh.Build()) { Position = position, Glow = 1 };
    }
}
