/*
 * Holds the coats, light and backdrop that the city's models share, so that a change of colour
 * here reaches each place that uses it. Single coats are named by use, while the lists give
 * variety: callers pass a running number to Cycle, which wraps it round the list. Where a model
 * needs another glow or strength, it derives a new coat and leaves the shared one as it is. Cycle
 * needs an index of zero or more, because the remainder of a negative number is negative in C# and
 * lies outside the list.
 */
namespace Velmar.Game;

/// <summary>The paint box of the board and its city.</summary>
internal static class CityPaints
{
    public static readonly StageBackdrop Night = new(new(0xFF070B24), new(0xFF1B2768), new(0xFF0C1338));

    public static readonly StageLight Moonlight = new(
        Toward: Vector3.Normalize(new Vector3(-0.5f, 0.9f, 0.62f)),
        Lamp: new Vector3(0.40f, 0.36f, 0.28f),
        Sky: new Vector3(0.72f, 0.74f, 0.86f),
        Ground: new Vector3(0.50f, 0.46f, 0.66f));

    public static readonly Coat Plinth = Coat.Of(0x2B3A94);
    public static readonly Coat Neon = Coat.Of(0x5FB4FF, glow: 1);
    public static readonly Coat Road = Coat.Of(0x272D5C);
    public static readonly Coat RoadMark = Coat.Of(0x9FB0DC, glow: 0.4f);
    public static readonly Coat Pavement = Coat.Of(0x5A66AC);
    public static readonly Coat Plaza = Coat.Of(0x7D86C6);
    public static readonly Coat Lawn = Coat.Of(0x2FA56E);
    public static readonly Coat Path = Coat.Of(0xE3CFA8);
    public static readonly Coat Water = Coat.Of(0x45C4F5, glow: 0.8f);
    public static readonly Coat Bark = Coat.Of(0x7A4E36);
    public static readonly Coat Marble = Coat.Of(0xFFF8F0, glow: 0.25f);
    public static readonly Coat Gold = Coat.Of(0xFFC81E, glow: 0.3f);
    public static readonly Coat Iron = Coat.Of(0x1B2148);
    public static readonly Coat Roof = Coat.Of(0x454E92);
    public static readonly Coat LitWindow = Coat.Of(0xFFE08A, glow: 1);
    public static readonly Coat CoolWindow = Coat.Of(0xBFEBFF, glow: 1);
    public static readonly Coat DarkWindow = Coat.Of(0x27306E, glow: 0.6f);
    public static readonly Coat Lamplight = Coat.Of(0xFFC462, glow: 1);
    /// <summary>
    /// Towers, shops, trees and landmarks all cast this one coat, so its fade sets how dark their
    /// shadows are.
    /// </summary>
    public static readonly Coat Shadow = Coat.Of(0x05071C, glow: 1).Faded(0.4f);
    public static readonly Coat Rise = Coat.Of(0x43FF00, glow: 1);
    public static readonly Coat Fall = Coat.Of(0xFF2E55, glow: 1);
    public static readonly Coat White = Coat.Of(0xFFFFFF);
    public static readonly Coat Light = Coat.Of(0xFFFFFF, glow: 1);

    /// <summary>
    /// Order matters: the exchange takes entry 3 directly for its gable roofs, and the others are
    /// reached through Cycle, where 7 gives entry 1.
    /// </summary>
    public static readonly IReadOnlyList<Coat> Walls =
    [
        Coat.Of(0xA78BFA), Coat.Of(0x5CCFE0), Coat.Of(0xF6C08B),
        Coat.Of(0x7099FF), Coat.Of(0xE6E6FF), Coat.Of(0xF78FB3),
    ];

    /// <summary>
    /// PropModels.Tree gives entry 2 the shape of a conifer, so moving a colour can change which
    /// trees are cones.
    /// </summary>
    public static readonly IReadOnlyList<Coat> Leaves =
        [Coat.Of(0x2FD08C), Coat.Of(0x8EDB5C), Coat.Of(0x1FAE86), Coat.Of(0xFF9FC7)];

    public static readonly IReadOnlyList<Coat> Brights =
    [
        Coat.Of(0xFF5D73), Coat.Of(0xFFCE00), Coat.Of(0x3D9BFF),
        Coat.Of(0x36D9A8), Coat.Of(0xFF9248), Coat.Of(0xC38BFF),
    ];

    public static readonly IReadOnlyList<Coat> Skins =
        [Coat.Of(0xF2BE96, glow: 0.35f), Coat.Of(0xDDA074, glow: 0.35f), Coat.Of(0xC68858, glow: 0.35f)];

    /// <summary>The entry of a palette at an index that may run past its end.</summary>
    public static Coat Cycle(this IReadOnlyList<Coat> palette, int index) => palette[index % palette.Count];
}
