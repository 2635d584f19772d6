namespace Swarmfall.Game;

/// <summary>The wavy bullet: it sways at first, and slow motion does not slow it.</summary>
public sealed class BulletSin : SingleHitBullet
{
    private const float SlowestTimeScale = 0.05f;

    private Trail _trail = null!;
    private Vector2 cruise;
    private float angle, deltaangle, timeMoveSinOrbit;

    /// <summary>The longest sideways move in one physics step.</summary>
    public float amplitude { get; init; } = 0.15f;

    public float VerticalSpeed { get; init; } = 10;

    protected override void OnEnabled()
    {
        Arm();
        (angle, deltaangle, timeMoveSinOrbit) = (Chance.Rules.Whole(0, 359), Chance.Rules.Whole(18, 31), 0.6f);
        Body.Velocity = cruise = Node.Up * VerticalSpeed / Math.Max(Time.Scale, SlowestTimeScale);
        _trail = Get<Trail>();
        _trail.Seconds = 0;
        Run(LifeTime(Wait.RealSeconds(1.5f)));
        Run(enableTrail());
    }

    protected override void OnStep()
    {
        Body.Velocity = cruise;
        if (timeMoveSinOrbit <= 0)
            return;
        timeMoveSinOrbit -= Time.StepLength;
        angle += deltaangle;

        // The sway goes through the body, so that it is drawn as smoothly as the flight.
        Body.Velocity += new Vector2(amplitude * Geometry.Direction(angle).Y / Time.StepLength, 0);
    }

    private IEnumerator<Wait> enableTrail()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        _trail.Seconds = 0.15f;
    }
}
