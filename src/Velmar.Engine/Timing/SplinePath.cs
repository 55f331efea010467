/*
 * Samples a curve through waypoints by progress. The constructor sums the straight distances
 * between neighbours; At turns progress into a distance, finds the stretch that holds it and
 * evaluates a cubic there. Point repeats the end waypoints, which gives the outer stretches the
 * four points that the cubic needs.
 */
namespace Velmar.Engine;

/// <summary>A place on a path, the way the path runs there, and the index of the last waypoint reached.</summary>
public readonly record struct PathPoint(Vector3 Position, Vector3 Direction, int LastWaypoint);

/// <summary>A Catmull-Rom curve through waypoints; each stretch takes time in proportion to its length.</summary>
public sealed class SplinePath
{
    private readonly Vector3[] points;
    private readonly float[] distances;

    public SplinePath(IEnumerable<Vector3> waypoints)
    {
        points = [.. waypoints];
        ArgumentOutOfRangeException.ThrowIfZero(points.Length, nameof(waypoints));
        distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
        {
            distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
        }
    }

    public float Length => distances[^1];

    public PathPoint At(float progress)
    {
        var distance = Math.Clamp(progress, 0, 1) * Length;
        var index = 0;
        // The <= steps past stretches of zero length, which keeps the divisor below above zero:
        // with distances 0, 3, 3, 5 and a distance of 3, index ends at 2.
        while (index + 1 < points.Length && distances[index + 1] <= distance)
        {
            index++;
        }

        // A lone waypoint also ends here; its neighbour clamps to itself, so the direction is
        // zero.
        if (index == points.Length - 1)
        {
            return new PathPoint(points[index], Unit(points[index] - Point(index - 1)), index);
        }

        var t = (distance - distances[index]) / (distances[index + 1] - distances[index]);
        var p0 = Point(index - 1);
        var p1 = points[index];
        var p2 = points[index + 1];
        var p3 = Point(index + 2);
        var linear = p2 - p0;
        var square = (2 * p0) - (5 * p1) + (4 * p2) - p3;
        var cubic = (3 * (p1 - p2)) + p3 - p0;
        return new PathPoint(
            p1 + (0.5f * t * (linear + (t * (square + (t * cubic))))),
            Unit(linear + (t * ((2 * square) + (3 * t * cubic)))),
            index);
    }

    private static Vector3 Unit(Vector3 vector) => vector == Vector3.Zero ? vector : Vector3.Normalize(vector);

    private Vector3 Point(int index) => points[Math.Clamp(index, 0, points.Length - 1)];
}
