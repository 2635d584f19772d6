namespace Swarmfall.Content;

// SHELL (weapons)
/// <summary>The pooled bursts and sparks that many things share.</summary>
public static class Effects
{
    public static readonly Template HitSpark = new("HitSpark", node => node.Add(new AutoDespawnEffect()));
    public static readonly Template HostileHit = new("HostileHit", node => node.Add(new AutoDespawnEffect()));
    public static readonly Template SmallExplosion = new("SmallExplosion", node => node.Add(new AutoDespawnEffect()));
    public static readonly Template MediumExplosion = new("MediumExplosion", node => node.Add(new AutoDespawnEffect()));
    public static readonly Template BossExplosion = new("BossExplosion", node => node.Add(new AutoDespawnEffect()));
    public static readonly Template BossSpark = new("BossSpark", node => node.Add(new AutoDespawnEffect()));
    public static readonly Template EggBreak = new("EggBreak", node => node.Add(new AutoDespawnEffect()));
    public static readonly Template RockBreak = new("RockBreak", node => node.Add(new AutoDespawnEffect()));
    public static readonly Template PickUpSparkle = new("PickUpSparkle", node => node.Add(new AutoDespawnEffect()));

    /// <summary>Adds a plume of smoke and embers that runs while the new child is on.</summary>
    public static Node Smoke(Node parent, float x, float y) => parent.Child("smoke", x, y, on: false);
}
