namespace Swarmfall.Game;

/// <summary>The gun of a common enemy that is a shooter: single shots, fans of three, or a scorpion's tail.</summary>
public sealed class EnemySpawnBullet : Component
{
    private const float FanAngle = 20;

    public required Template SingleBullet { get; init; }

    public Template? SingleBulletv2 { get; init; }

    /// <summary>The chance in percent that a cycle fires.</summary>
    public int ProbabilitySpawn { get; init; }

    /// <summary>The seconds that a cycle lasts.</summary>
    public required float timedelaySpawn { get; init; }

    public bool Spawn3Ray { get; init; }

    public Template? BulletScorpion { get; init; }

    public Template? BulletScorpionv2 { get; init; }

    public Node? tailScorpion { get; init; }

    /// <summary>The chance in percent that a strike of the tail fires.</summary>
    public int ProbabilitySpawnScorpion { get; init; }

    /// <summary>The animation's event for a strike of the tail.</summary>
    public void ScorpionBullet()
    {
        if (Fires(ProbabilitySpawnScorpion))
            Pool.Spawn(ForLevel(BulletScorpion!, BulletScorpionv2), tailScorpion!.Position, tailScorpion.Rotation);
    }

    /// <summary>
    /// Sets the damage of the early bullet and of what it bursts into, for all who fire it in this scene.
    /// </summary>
    public void SetDamage(float damage)
    {
        var bullet = SingleBullet.Get<BulletEnemySpecial>();
        bullet.Damage = damage;
        bullet.miniBullet?.Get<BulletEnemySpecial>().Damage = damage;
    }

    protected override void OnEnabled() => Run(Spawn3Ray ? Spawn3Bullet() : SpawnSingleBullet());

    private static Template ForLevel(Template early, Template? late) =>
        LevelManager.SelectedLevel >= Enemy.FirstLateLevel ? late ?? early : early;

    private IEnumerator<Wait> SpawnSingleBullet() => KeepFiring(0);

    private IEnumerator<Wait> Spawn3Bullet() => KeepFiring(0, FanAngle, -FanAngle);

    private IEnumerator<Wait> KeepFiring(params float[] angles)
    {
        while (true)
        {
            yield return Wait.Seconds(timedelaySpawn);
            if (Fires(ProbabilitySpawn))
            {
                foreach (var angle in angles)
                    Pool.Spawn(ForLevel(SingleBullet, SingleBulletv2), Position, angle);
            }
            yield return Wait.Frame;
        }
    }

    private bool Fires(int percent) =>
        Chance.Rules.Percent() < percent && MathF.Abs(Position.X) < View.HalfSize.X && Position.Y < View.HalfSize.Y;
}
