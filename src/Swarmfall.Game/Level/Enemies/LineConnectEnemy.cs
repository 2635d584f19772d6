namespace Swarmfall.Game;

/// <summary>
/// The beam between two linked enemies. It hurts the ship while it touches it, and ends with either of them.
/// </summary>
public sealed class LineConnectEnemy : Component
{
    private const float Thickness = 0.2f;
    private const float SecondsPerTick = 0.3f;

    private Routine? attackPlayer;

    /// <summary>What each tick costs the ship.</summary>
    public float Damage { get; set; }

    public Node? targetEnemy1 { get; set; }

    public Node? targetEnemy2 { get; set; }

    /// <summary>The part that is stretched from one enemy to the other.</summary>
    public required Node maskLine { get; init; }

    public required Node maskgameobject { get; init; }

    public required Node spritegameobject { get; init; }

    /// <summary>The area that hurts. It is as long as the beam, and off while that is hidden.</summary>
    public required BoxCollider Reach { get; init; }

    public void StartConnectEnemy() => Run(threatConnectEnemy(targetEnemy1!, targetEnemy2!));

    protected override void OnDisabled() => (targetEnemy1, targetEnemy2) = (null, null);

    protected override void OnContactEnter(Collider other)
    {
        if (other.Tag != Tags.player)
            return;
        attackPlayer?.Stop();
        attackPlayer = Run(Attack(other.Get<Player>()));
    }

    protected override void OnContactExit(Collider other)
    {
        if (other.Tag == Tags.player)
            attackPlayer?.Stop();
    }

    private IEnumerator<Wait> threatConnectEnemy(Node first, Node second)
    {
        // An enemy that died and was spawned again between two looks is another enemy.
        var lives = (first.Life, second.Life);
        while (first.IsOn && second.IsOn && lives == (first.Life, second.Life))
        {
            var span = second.Position - first.Position;
            maskLine.LocalScale = new Vector2(span.Length(), Thickness);
            (Position, Rotation) = (first.Position + span / 2, span.Angle());
            var isShown = MathF.Abs(span.Y) <= 2 * View.HalfSize.Y;
            maskgameobject.SetOn(isShown);
            spritegameobject.SetOn(isShown);
            (Reach.Size, Reach.Enabled) = (Reach.Size with { X = span.Length() }, isShown);
            yield return Wait.Frame;
        }
        Pool.Despawn(Node);
    }

    private IEnumerator<Wait> Attack(Player ship)
    {
        while (ship.health > 0)
        {
            ship.DecreaseDamage(Damage);
            yield return Wait.Seconds(SecondsPerTick);
        }
    }
}
