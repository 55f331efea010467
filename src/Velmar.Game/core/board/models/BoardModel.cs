using Velmar.Rules;

namespace Velmar.Game;

/// <summary>The board as a stage: the track of tiles round the city. Figures are added to its root.</summary>
internal sealed class BoardModel
{
    public BoardModel()
    {
        var meshes = new TileMeshes();
        Tiles = [.. Enumerable.Range(0, Track.Length).Select(tile => Stage.Root.Add(new TileModel(tile, meshes)))];
        Stage.Root.Add(Traffic);
        Stage.Root.Add(CityModel.Build());
    }

    public Stage Stage { get; } = new() { Backdrop = CityPaints.Night, Light = CityPaints.Moonlight };

    public IReadOnlyList<TileModel> Tiles { get; }

    public Traffic Traffic { get; } = new();
}
