namespace Swarmfall.Game;

/// <summary>
/// Boss 4M's missile: it flies the curve drawn in its <see cref="ScenePath"/>, then straight through the place where
/// the ship was at its launch, and on as far again.
/// </summary>
public sealed class MissileBoss : Component
{
    private const float FlightSeconds = 3;

    public List<Vector2> waypoints { get; } = [];

    /// <summary>The drawn curve is flown as it is; otherwise mirrored.</summary>
    public bool missileLeft { get; init; }

    public required Template explosionEffect { get; init; }

    public float Damage { get; } = 30;

    public void startMove()
    {
        var (start, target) = (Position, Player.instance.Position);
        waypoints.Clear();
        foreach (var drawn in Get<ScenePath>().Waypoints)
            waypoints.Add(start + (missileLeft ? drawn : drawn with { X = -drawn.X }));

        var last = waypoints[^1];
        var middle = (last + target) * 0.5f;
        var near = (middle + target) * 0.5f;
        waypoints.AddRange([(last + middle) * 0.5f, middle, near, target, target + 4 * (target - near)]);
        waypoints.Insert(0, start);
        Node.Follow([.. waypoints], FlightSeconds, PathShape.Curve).Facing(-Vector2.UnitX).Eased(Easing.Linear)
            .OnComplete(DeSpawngameobject);
    }

    protected override void OnDisabled() => Node.KillTweens();

    /// <summary>It charges its damage itself, so its tag is none that the ship charges.</summary>
    protected override void OnContactEnter(Collider other)
    {
        if (other.Tag != Tags.player)
            return;
        SoundManager.Play(Tags.audio_explosionenemy);
        Pool.Spawn(explosionEffect, Position);
        DeSpawngameobject();
        other.Get<Player>().DecreaseDamage(Damage);
    }

    private void DeSpawngameobject() => Pool.Despawn(Node);
}
