/*
 * Strikes on a frame count instead of a timer. Contact events keep the list of enemies in touch,
 * and when a strike is due OnFrame takes one from Nearest, swings the bolts with Aim and deals the
 * damage through Firepower. The bolts come from OnEnabled, which has to run before OnStarted and
 * Aim use them.
 */
namespace Swarmfall.Game;

/// <summary>A spare lightning gun that strikes the nearest common enemy every sixth frame.</summary>
public sealed class weaponThunder : Component
{
    private const int FramesPerStrike = 6;
    private const float LongestReach = 50;

    private readonly List<Node> enemyTrigger = [];
    private readonly List<ThunderAnimation> listThunder = [];
    private int framecount;

    public required IReadOnlyList<Template> Bolts { get; init; }

    /// <summary>Shown at the end of the first bolt.</summary>
    public required Template Effect { get; init; }

    public int Damage { get; init; }

    protected override void OnEnabled()
    {
        foreach (var bolt in Bolts)
            listThunder.Add(bolt.PlaceIn(Node, 0, 0.5f).Get<ThunderAnimation>());
    }

    /// <summary>
    /// Needs at least one template in Bolts, or there is no first bolt to index.
    /// </summary>
    protected override void OnStarted() => Effect.PlaceIn(listThunder[0].EndTranform);

    protected override void OnContactEnter(Collider other)
    {
        if (other.Tag == Tags.chicken)
            enemyTrigger.Add(other.Node);
    }

    protected override void OnContactExit(Collider other) => enemyTrigger.Remove(other.Node);

    protected override void OnFrame()
    {
        // Runs 1, 2, 3, 4, 5, 0, so the strike falls on the sixth frame.
        framecount = (framecount + 1) % FramesPerStrike;
        if (framecount != 0)
            return;
        var targetEnemy = Nearest();
        // With nobody in reach the bolts still point, 12 units above the gun, and nothing is hurt.
        Aim(targetEnemy?.Position ?? Position + new Vector2(0, 12));
        if (targetEnemy is not null)
            Firepower.Hurt(targetEnemy, Damage);
    }

    private Node? Nearest()
    {
        // Starting from the reach makes the limit and the search one test: an enemy at exactly 50
        // is passed over.
        var (nearest, least) = (default(Node), LongestReach);
        foreach (var enemy in enemyTrigger)
        {
            if (enemy.IsOn && enemy.Position.DistanceTo(Position) is var distance && distance < least)
                (nearest, least) = (enemy, distance);
        }
        return nearest;
    }

    private void Aim(Vector2 end)
    {
        foreach (var bolt in listThunder)
        {
            bolt.Rotation = (end - Position).Angle() - 90;
            bolt.EndTranform.Position = end;
            bolt.UpdateMidPoint();
        }
    }
}
