namespace Swarmfall.Content;

public sealed partial record Formation
{
    /// <summary>
    /// Two crossing bars that meet in the origin, without a seat there: the first from bottom left to top right,
    /// then the second from top left to bottom right. Turned by 45 degrees it is a plus.
    /// </summary>
    public static Formation Cross(int perArm, float gap = 0.75f)
    {
        var arms = Enumerable.Range(1, perArm).Select(step => step * gap / MathF.Sqrt(2)).ToArray();
        var inward = arms.Reverse().ToArray();
        return new Formation(
        [
            .. inward.Select(d => new Vector2(-d, -d)), .. arms.Select(d => new Vector2(d, d)),
            .. inward.Select(d => new Vector2(-d, d)), .. arms.Select(d => new Vector2(d, -d)),
        ]);
    }
}
