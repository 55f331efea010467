/*
 * Models the hall at the centre of the city, working from the finial down to the steps, so that
 * what covers is drawn before what it hides. Draw makes the parts that look alike from all sides
 * once, and has DrawFront repeat the rest through OnSide for each quarter turn. The heights build
 * on one another from Kerb: Floor is 0.30, Eaves 1.35 and RoofTop 1.65.
 */
using static Velmar.Game.CityCanvas;

namespace Velmar.Game;

/// <summary>The stock exchange: a domed hall with the same portico and ticker on every side.</summary>
internal static class ExchangeModel
{
    private const float Floor = Kerb + 0.24f;
    private const float Eaves = Floor + 1.05f;
    private const float RoofTop = Eaves + 0.3f;

    public static void Draw(CityCanvas city)
    {
        var mesh = city.Solids;
        mesh.Cone(new(0, RoofTop + 1.25f, 0), 0.05f, 0.45f, CityPaints.Gold, sides: 6);
        mesh.Sphere(new(0, RoofTop + 1.3f, 0), 0.1f, CityPaints.Gold, sides: 8);
        mesh.Ellipsoid(new(0, RoofTop + 0.48f, 0), new(0.78f), CityPaints.Gold with { Glow = 0.1f }, 20, from: 0);
        mesh.Cylinder(new(0, RoofTop + 0.4f, 0), 0.86f, 0.08f, CityPaints.Marble, sides: 20);
        mesh.Cylinder(new(0, RoofTop, 0), 0.72f, 0.4f, CityPaints.Lamplight, sides: 12);
        for (var side = 0; side < 4; side++)
        {
            city.OnSide(side, () => DrawFront(city));
        }

        mesh.Box(new(0, RoofTop - 0.07f, 0), new(2.62f, 0.07f, 2.62f), CityPaints.Marble.Dimmed(0.92f));
        mesh.Box(new(0, Eaves, 0), new(2.46f, 0.24f, 2.46f), CityPaints.Marble);
        mesh.Box(new(0, Floor, 0), new(1.8f, Eaves - Floor, 1.8f), CityPaints.Lamplight, footShade: 0.72f);
        // The smallest step comes first and is the tallest: widths 2.55, 2.77 and 2.99 go with
        // heights 0.24, 0.16 and 0.08. The first ends level with Floor.
        for (var step = 0; step < 3; step++)
        {
            var width = 2.55f + (step * 0.22f);
            mesh.Box(Ground(0, 0), new(width, 0.24f - (step * 0.08f), width), CityPaints.Marble.Dimmed(0.9f), 0.6f);
        }

        city.Lights.Haze(Ground(0, 0, Film), new Vector2(3), 0.02f, 0.9f, CityPaints.Lamplight.Faded(0.18f), false);
    }

    private static void DrawFront(CityCanvas city)
    {
        var mesh = city.Solids;
        // Five columns run from x = -1.1 to 0.66. The corner at 1.1 is left to the neighbouring
        // side, whose first column stands there.
        for (var column = 0; column < 5; column++)
        {
            var foot = new Vector3(-1.1f + (column * 0.44f), Floor, 1.1f);
            mesh.Lathe(foot, 8, CityPaints.Marble, new(0.095f, 0), new(0.075f, Eaves - Floor));
            mesh.Box(foot, new(0.22f, 0.07f, 0.22f), CityPaints.Marble);
        }

        // Posts at 0, 30 and 60 degrees make a full ring of twelve after four turns.
        for (var post = 0; post < 3; post++)
        {
            var foot = (MeshShapes.Around(post * MathF.PI / 6) * 0.74f) with { Y = RoofTop };
            mesh.Lathe(foot, 5, CityPaints.Marble, new(0.065f, 0), new(0.065f, 0.4f));
        }

        mesh.Pane(new(0, Floor + 0.28f, 0.9f + Film), new(0.3f, 0.56f), CityPaints.Bark);
        mesh.Pane(new(0, Eaves + 0.11f, 1.23f + Film), new(2.3f, 0.15f), CityPaints.Iron);
        for (var quote = 0; quote < 9; quote++)
        {
            var light = city.Random.Next(3) == 0 ? CityPaints.Fall : CityPaints.Rise;
            // Two films out, to clear the iron strip that lies one film off the wall.
            mesh.Pane(new(-1 + (quote * 0.25f), Eaves + 0.11f, 1.23f + (Film * 2)), new(0.16f, 0.06f), light);
        }

        Vector3 left = new(-0.95f, RoofTop, 1.31f), right = new(0.95f, RoofTop, 1.31f);
        // The gable runs back from z = 1.31 to 0.56, where its ridge ends inside the drum of
        // radius 0.72.
        Vector3 peak = new(0, RoofTop + 0.36f, 1.31f), back = new(0, 0, -0.75f);
        mesh.Face(CityPaints.Marble, left, right, peak);
        mesh.Face(CityPaints.Walls[3], right, right + back, peak + back, peak);
        mesh.Face(CityPaints.Walls[3], left + back, left, peak, peak + back);
        mesh.Ellipsoid(new(0, RoofTop + 0.14f, 1.31f), new(0.09f, 0.09f, 0.03f), CityPaints.Gold, sides: 8);
        PropModels.Lamp(city, 1.7f, 1.7f);
    }
}
