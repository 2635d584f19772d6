/*
 * Grows from a tenth of its size while it flies along its up axis, and hands each target it
 * touches to a pooled ray. The rays do the damage; the ball only starts them, stops them when
 * contact ends, and returns them to the pool with itself when its time is up. Both classes change
 * listPlasmaRay, since a ray that stops removes itself.
 */
namespace Swarmfall.Game;

/// <summary>A ball of plasma that puts a ray on each of up to four targets as it drifts past them.</summary>
public sealed class PlasmaBall : Component
{
    public const float Seconds = 1.5f;

    private const int MostRays = 4;
    private const float Speed = 6.2f;

    public required Template Ray { get; init; }

    public float maxScale { get; init; } = 1;

    public List<PlasmaRay> listPlasmaRay { get; } = [];

    protected override void OnEnabled()
    {
        Get<Body>().Velocity = Node.Up * Speed;
        Node.LocalScale = new Vector2(0.1f);
        Node.ScaleTo(new Vector2(maxScale), 0.4f);
        Run(lifeTime(Seconds));
    }

    protected override void OnContactEnter(Collider other)
    {
        if (!Firepower.LocksOn(other.Tag) || !other.Node.IsOn || listPlasmaRay.Count >= MostRays)
            return;
        var offset = new Vector2(Chance.Looks.Real(-0.1f, 0.1f), Chance.Looks.Real(-0.1f, 0.1f));
        var ray = Pool.Spawn(Ray, Position + offset).Get<PlasmaRay>();
        // As a child of the ball, the ray travels with it while its far end follows the target.
        ray.Node.SetParent(Node);
        ray._plasmaBallClass = this;
        ray.StartAttackEnemy(other.Node);
        listPlasmaRay.Add(ray);
    }

    protected override void OnContactExit(Collider other)
    {
        // Backwards, because a ray that stops takes itself off the list.
        for (var i = listPlasmaRay.Count - 1; i >= 0; i--)
        {
            if (listPlasmaRay[i].TargetEnemy == other.Node)
                listPlasmaRay[i].StopAttackEnemy();
        }
    }

    private IEnumerator<Wait> lifeTime(float timelife)
    {
        yield return Wait.Seconds(timelife);
        Node.KillTweens();
        // Despawns the rays directly, as StopAttackEnemy would remove from the list during this
        // loop and make it throw.
        foreach (var ray in listPlasmaRay)
            Pool.Despawn(ray.Node);
        listPlasmaRay.Clear();
        Pool.Despawn(Node);
    }
}
