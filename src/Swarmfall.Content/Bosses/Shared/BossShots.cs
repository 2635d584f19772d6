namespace Swarmfall.Content;

/// <summary>The straight bullets that bosses fire. The denser the stream, the less each one costs.</summary>
public static class BossShots
{
    public static readonly Template Orb = Straight("Boss orb", Art.Hostile.Shots.Orb, speed: 3, damage: 10);
    public static readonly Template Star = Straight("Boss star", Art.Hostile.Shots.StarElite, speed: 3, damage: 10);
    public static readonly Template Gem = Straight("Boss gem", Art.Hostile.Shots.GemElite, speed: 3, damage: 12);
    public static readonly Template Sting = Straight("Boss sting", Art.Hostile.Shots.StingElite, speed: 4, damage: 14);
    /// <summary>The stalker's fans: a ship too weak to finish it soon is worn down by them, a strong one hardly.</summary>
    public static readonly Template Venom = Straight("Boss venom", Art.Hostile.Shots.StingElite, speed: 3, damage: 20);
    public static readonly Template Bolt = Straight("Boss bolt", Art.Hostile.Shots.DartElite, speed: 6, damage: 10);
    public static readonly Template Slug = Straight("Boss slug", Art.Hostile.Shots.Orb, speed: 3, damage: 5);
    public static readonly Template Dart = Straight("Boss dart", Art.Hostile.Shots.Dart, speed: 3, damage: 5);
    public static readonly Template Needle = Straight("Boss needle", Art.Hostile.Shots.Needle, speed: 6, damage: 3);

    private static Template Straight(string name, Sprite sprite, int speed, float damage) =>
        new(name, shot => EnemyBullets.Shot(shot, sprite, 0.06f, Tags.bulletenemy2).Add(
            new Bullet_bossC1_1 { speed = -speed, Damage = damage, EffectExplosion = Effects.HostileHit }));
}
