using static Velmar.Game.CityCanvas;

namespace Velmar.Game;

/// <summary>
/// The city inside the track: an exchange at the heart, a park on each side and towers at the corners, so that the
/// exchange is in view from everywhere.
/// </summary>
internal static class CityModel
{
    /// <summary>From the middle of the board to the middle of the ring road.</summary>
    public const float RingRoad = 5.62f;

    /// <summary>From the middle of the board to the middle of the promenade beside the tiles.</summary>
    public const float Promenade = 6.2f;

    /// <summary>From the middle of the board to the middle of a park or a corner block.</summary>
    public const float BlockCentre = 3.85f;

    private const float BlockDepth = 2.8f;
    private const float Avenue = 2.18f;
    private const float PlazaWidth = 3.8f;
    private const float PlinthWidth = 16.1f;
    private const float PlinthHeight = 0.9f;
    private const int Stars = 110;

    private static readonly Vector2[][] Digits =
    [
        [new(0.25f, 0.75f), new(0.55f, 1), new(0.55f, 0)],
        [new(0, 0.85f), new(0.2f, 1), new(0.6f, 1), new(0.78f, 0.72f), new(0, 0), new(0.8f, 0)],
        [new(0, 1), new(0.75f, 1), new(0.35f, 0.58f), new(0.8f, 0.38f), new(0.62f, 0), new(0, 0.03f)],
        [new(0.62f, 0), new(0.62f, 1), new(0, 0.3f), new(0.85f, 0.3f)],
    ];

    private static readonly Vector2[] LetterQ =
    [
        new(0.25f, 0), new(0, 0.25f), new(0, 0.75f), new(0.25f, 1), new(0.65f, 1), new(0.9f, 0.75f), new(0.9f, 0.25f),
        new(0.65f, 0), new(0.25f, 0),
    ];

    public static StageNode Build()
    {
        var city = new CityCanvas();
        ExchangeModel.Draw(city);
        for (var side = 0; side < Digits.Length; side++)
        {
            city.OnSide(side, () =>
            {
                BuildingModels.DrawCornerBlock(city, side);
                ParkModels.Draw(city, side);
                DrawStreets(city);
                DrawRim(city, side);
            });
        }

        // What lies underneath comes last, so that its hidden pixels are never painted.
        city.Solids.Slab(Vector3.Zero, new(PlazaWidth, Kerb, PlazaWidth), 0.25f, 0.02f, CityPaints.Plaza);
        city.Solids.Patch(Vector3.Zero, new Vector2(Promenade * 2), CityPaints.Road);
        var plinth = new Vector3(PlinthWidth, PlinthHeight, PlinthWidth);
        city.Solids.Slab(new(0, -PlinthHeight - Film, 0), plinth, 0.7f, 0.08f, CityPaints.Plinth, footShade: 0.55f);
        DrawSky(city);
        return city.Bake();
    }

    private static void DrawStreets(CityCanvas city)
    {
        var mesh = city.Solids;
        mesh.Slab(new(0, 0, BlockCentre), new(PlazaWidth, Kerb, BlockDepth), 0.25f, 0.02f, CityPaints.Pavement);
        var block = new Vector3(BlockDepth, Kerb, BlockDepth);
        mesh.Slab(new(BlockCentre, 0, BlockCentre), block, 0.25f, 0.02f, CityPaints.Pavement);
        mesh.Box(new(0.25f, 0, Promenade + 0.03f), new((Promenade * 2) + 0.06f, Kerb, 0.5f), CityPaints.Pavement);

        for (var dash = -7; dash <= 7; dash++)
        {
            mesh.Patch(new(dash * 0.7f, Film, RingRoad), new(0.3f, 0.035f), CityPaints.RoadMark);
            if (Math.Abs(dash) is not (3 or 7))
            {
                mesh.Patch(new(dash * 0.7f, Film, Avenue), new(0.3f, 0.035f), CityPaints.RoadMark);
            }
        }

        for (var stripe = -2; stripe <= 2; stripe++)
        {
            mesh.Patch(new(Avenue + (stripe * 0.11f), Film, 5.05f), new(0.06f, 0.3f), CityPaints.RoadMark);
            mesh.Patch(new(-Avenue + (stripe * 0.11f), Film, 5.05f), new(0.06f, 0.3f), CityPaints.RoadMark);
        }

        foreach (var x in (ReadOnlySpan<float>)[-3.6f, -1.2f, 1.2f, 3.6f, 6.02f])
        {
            PropModels.Lamp(city, x, 6.02f);
        }
    }

    /// <summary>The plinth's face: a strip of neon, broken by the name of the side's quarter.</summary>
    private static void DrawRim(CityCanvas city, int side)
    {
        const float Face = (PlinthWidth / 2) + Film;
        const float Level = -0.44f;
        foreach (var x in (ReadOnlySpan<float>)[-4.05f, 4.05f])
        {
            city.Solids.Pane(new(x, Level, Face), new(6.4f, 0.05f), CityPaints.Neon);
        }

        using (city.Solids.At(new(-0.44f, Level - 0.2f, Face), scale: new Vector3(0.42f)))
        {
            var gold = CityPaints.Gold with { Glow = 1 };
            city.Solids.Stroke(Vector3.Zero, 0.17f, gold, LetterQ);
            city.Solids.Stroke(Vector3.Zero, 0.17f, gold, new(0.55f, 0.3f), new(0.95f, -0.1f));
            city.Solids.Stroke(Vector3.UnitX * 1.3f, 0.17f, gold, Digits[side]);
        }
    }

    /// <summary>The board floats in the night: a halo beneath it and stars all round.</summary>
    private static void DrawSky(CityCanvas city)
    {
        var halo = CityPaints.Neon.Faded(0.2f);
        city.Lights.Haze(new(0, -PlinthHeight, 0), new Vector2(PlinthWidth - 0.2f), 0.7f, 0.9f, halo, filled: false);
        for (var star = 0; star < Stars; star++)
        {
            var distance = 11 + (city.Random.NextSingle() * 30);
            var place = MeshShapes.Around(city.Random.NextSingle() * MathF.Tau) * distance;
            var light = (star % 4 == 0 ? CityPaints.LitWindow : CityPaints.CoolWindow).Faded(0.55f);
            var size = 0.03f + (city.Random.NextSingle() * 0.04f);
            city.Lights.Sphere(place with { Y = -3 - (city.Random.NextSingle() * 6) }, size, light, sides: 4);
        }
    }
}
