namespace Swarmfall.Game;

/// <summary>Tumbles an asteroid's picture about a random axis: it rolls, and narrows as it turns aside.</summary>
public sealed class Done_RandomRotator : Component
{
    private const float Foreshortening = 0.13f;

    private Vector3 spin, turned;

    /// <summary>The fastest spin about each axis, in radians a second.</summary>
    public required float tumble { get; init; }

    public required Node Rock { get; init; }

    protected override void OnEnabled()
    {
        // The roll is what shows best, so it is never near nothing.
        var chance = Chance.Looks;
        var roll = chance.Real(0.35f, 0.8f) * (chance.Percent() < 50 ? -1 : 1);
        spin = new Vector3(chance.InUnitCircle() * MathF.Sqrt(1 - roll * roll), roll) * tumble;
        turned = new Vector3(0, 0, chance.Real(0, MathF.Tau));
    }

    protected override void OnFrame()
    {
        turned += spin * DeltaTime;
        Rock.LocalRotation = float.RadiansToDegrees(turned.Z);
        Rock.LocalScale = Vector2.One + Foreshortening * new Vector2(MathF.Sin(2 * turned.Y), MathF.Sin(2 * turned.X));
    }
}
