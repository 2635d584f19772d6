namespace Swarmfall.Content;

/// <summary>The seats in which a group comes to rest, in the order in which its path passes them.</summary>
/// <remarks>
/// The group's first enemy flies on to the last seat and each later one stops a seat earlier. Shapes are made about
/// the origin and run from the left: put one in its place with <see cref="At"/>, then fly it in with
/// <see cref="From"/>.
/// </remarks>
public sealed partial record Formation(params Vector2[] Seats)
{
    /// <summary>
    /// The distance between neighbours at which common enemies just don't touch. Six fit across the view.
    /// </summary>
    public const float Gap = 0.85f;

    public Vector2 Centre => Seats.Aggregate(Vector2.Add) / Seats.Length;

    /// <summary>One seat, as for a medium enemy or a hole.</summary>
    public static Formation Spot(float x, float y) => new(new Vector2(x, y));

    public static Formation Row(int count, float gap = Gap) => Of(count, i => new(Centred(i, count) * gap, 0));

    /// <summary>A column that is passed from the bottom up.</summary>
    public static Formation Column(int count, float gap = Gap) => Row(count, gap).Turned(90);

    /// <summary>A vee with its tip at the origin, pointing down. With a negative rise it points up.</summary>
    public static Formation Vee(int count, float gap = 0.7f, float rise = 0.5f) =>
        Of(count, i => new(Centred(i, count) * gap, MathF.Abs(Centred(i, count)) * rise));

    /// <summary>A row whose seats are alternately low and high.</summary>
    public static Formation Zigzag(int count, float gap = 0.6f, float height = 0.7f) =>
        Of(count, i => new(Centred(i, count) * gap, i % 2 * height));

    /// <summary>A piece of a circle about the origin, between two angles. The default is a bowl.</summary>
    public static Formation Arc(int count, float radius, float from = 200, float to = 340) =>
        Of(count, i => Geometry.Direction(float.Lerp(from, to, i / (count - 1f))) * radius);

    /// <summary>A circle, entered on its left and passed clockwise.</summary>
    public static Formation Ring(int count, float radius) =>
        Of(count, i => Geometry.Direction(180 - 360f * i / count) * radius);

    /// <summary>Rows that are passed to and fro, from the bottom left upward.</summary>
    public static Formation Grid(int columns, int rows, float gap = Gap) => Of(columns * rows, i =>
    {
        var (row, column) = Math.DivRem(i, columns);
        return new Vector2(Centred(column, columns) * (row % 2 == 0 ? 1 : -1), Centred(row, rows)) * gap;
    });

    /// <summary>The outline of a diamond with so many seats to a side.</summary>
    public static Formation Diamond(int perSide, float radius) => Of(4 * perSide, i =>
    {
        var (side, step) = Math.DivRem(i, perSide);
        var corner = Geometry.Direction(180 - 90 * side) * radius;
        return Vector2.Lerp(corner, corner.Rotated(-90), (float)step / perSide);
    });

    /// <summary>
    /// A spiral that winds inward from the left, with even gaps. Twelve seats reach 1.6 from the middle.
    /// </summary>
    public static Formation Spiral(int count, float gap = Gap)
    {
        var seats = Of(count, i => Winding(count - 1 - i)).Seats;
        return new Formation(seats).Turned(180 - seats[0].Angle());

        Vector2 Winding(int seat)
        {
            var radians = MathF.Sqrt(4 * MathF.PI * (seat + 1));
            return Geometry.Direction(float.RadiansToDegrees(radians)) * radians * gap / MathF.Tau;
        }
    }

    public Formation At(float x, float y) => Each(seat => seat + new Vector2(x, y));

    /// <summary>Turned about the origin, so before <see cref="At"/>.</summary>
    public Formation Turned(float degrees) => Each(seat => seat.Rotated(degrees));

    /// <summary>Stretched about the origin, so before <see cref="At"/>.</summary>
    public Formation Stretched(float x, float y) => Each(seat => seat * new Vector2(x, y));

    /// <summary>The flight of a group that comes in by an approach and settles here.</summary>
    /// <param name="speed">That of the group's first enemy; those with less far to go are slower.</param>
    public Flight From(Approach approach, float speed = 4)
    {
        var entry = Leg.Through([.. approach.To(Seats[0]), .. Seats], speed);
        return new Flight(entry with { Ease = static t => t * (1.4f - 0.4f * t) }) { Formation = this };
    }

    private static Formation Of(int count, Func<int, Vector2> seat) =>
        new([.. Enumerable.Range(0, count).Select(seat)]);

    private static float Centred(int index, int count) => index - (count - 1) / 2f;

    internal Formation Each(Func<Vector2, Vector2> change) => new([.. Seats.Select(change)]);
}
