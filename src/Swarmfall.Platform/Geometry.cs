namespace Swarmfall.Platform;

/// <summary>Angles and directions in the plane. Angles are degrees, counter-clockwise.</summary>
public static class Geometry
{
    /// <summary>The same angle, from -180 to 180.</summary>
    public static float Wrap(float degrees) =>
        degrees is >= -180 and <= 180 ? degrees : MathF.IEEERemainder(degrees, 360);

    /// <summary>The same angle, from 0 up to 360.</summary>
    public static float WrapPositive(float degrees) => Repeat(degrees, 360);

    /// <summary>The value less the largest multiple of the length that is not above it.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest turn from one angle to another.</summary>
    public static float Turn(float from, float to) => Wrap(to - from);

    public static float TurnToward(float from, float to, float most) => from + Math.Clamp(Turn(from, to), -most, most);

    /// <summary>The unit vector at an angle from the x axis.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector2(cos, sin);
    }

    /// <summary>The vector's angle from the x axis.</summary>
    public static float Angle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        var right = Direction(degrees);
        return right * vector.X + right.Perpendicular() * vector.Y;
    }

    /// <summary>The vector turned a quarter counter-clockwise.</summary>
    public static Vector2 Perpendicular(this Vector2 vector) => new(-vector.Y, vector.X);

    /// <summary>The vector at length 1, or zero if it has no length.</summary>
    public static Vector2 Unit(this Vector2 vector) =>
        vector.Length() is > 1e-6f and var length ? vector / length : Vector2.Zero;

    public static float Cross(this Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    public static float DistanceTo(this Vector2 from, Vector2 to) => Vector2.Distance(from, to);

    /// <summary>The point moved toward a target by at most a distance, and never past it.</summary>
    public static Vector2 Toward(this Vector2 from, Vector2 to, float most) =>
        from.DistanceTo(to) <= most ? to : from + (to - from).Unit() * most;
}
