/*
 * Tests a position against a fixed table of rectangles; one match is enough to bar it.
 */
namespace Velmar.Rules;

/// <summary>The states whose law bars contests for money, each as a coarse box of latitude and longitude.</summary>
public static class BarredRegions
{
    /// <summary>
    /// Boxes may overlap, as Telangana and AndhraPradesh do, which is harmless because only a match
    /// counts, not which state gave it.
    /// </summary>
    private static readonly (string State, float MinLat, float MaxLat, float MinLong, float MaxLong)[] Boxes =
    [
        ("Telangana", 15.7833f, 19.67f, 77.0333f, 81.1667f),
        ("Assam", 24.3963f, 28.2045f, 89.8715f, 96.0167f),
        ("Odisha", 17.78f, 22.7213f, 81.8463f, 87.605f),
        ("AndhraPradesh", 12.7499f, 19.14f, 76.8376f, 84.7996f),
        ("Sikkim", 27.1788f, 28.4086f, 88.6065f, 88.899f),
        ("Nagaland", 25.0319f, 27.1034f, 93.2f, 95.2143f),
        ("TamilNadu", 8.0772f, 13.4967f, 76.2308f, 80.3256f),
    ];

    public static bool Contain(float latitude, float longitude) =>
        Boxes.Any(box => IsInRegion(latitude, longitude, box.MinLat, box.MaxLat, box.MinLong, box.MaxLong));

    /// <summary>
    /// Edges count as inside, and NaN fails every comparison. For example, 17.4, 78.5 lies within
    /// Telangana's 15.7833 to 19.67 and 77.0333 to 81.1667.
    /// </summary>
    public static bool IsInRegion(
        float latitude, float longitude, float minLat, float maxLat, float minLong, float maxLong) =>
        minLat <= latitude && latitude <= maxLat && minLong <= longitude && longitude <= maxLong;
}
