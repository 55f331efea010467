namespace Velmar.Engine;

/// <summary>Joins the framework's vectors with the drawing library's rectangles.</summary>
public static class Geometry
{
    extension(SKRect rect)
    {
        public Vector2 Center => new(rect.MidX, rect.MidY);

        public bool Holds(Vector2 point) => rect.Contains(point.X, point.Y);

        /// <summary>The rectangle grown on every side, or shrunk by a negative amount.</summary>
        public SKRect Grown(float amount) => SKRect.Inflate(rect, amount, amount);

        public SKRect Shifted(float x, float y) => new(rect.Left + x, rect.Top + y, rect.Right + x, rect.Bottom + y);
    }

    extension(Matrix3x2 matrix)
    {
        public SKMatrix Skia => new(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1);

        public SKRect Map(SKRect rect) => matrix.Skia.MapRect(rect);
    }

    public static SKRect Around(Vector2 center, float radius) =>
        new(center.X - radius, center.Y - radius, center.X + radius, center.Y + radius);

    /// <summary>The point at a distance from a centre, at an angle in degrees clockwise from the top.</summary>
    public static Vector2 Polar(Vector2 center, float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return center + (radius * new Vector2(sin, -cos));
    }
}
