namespace Swarmfall.Game;

/// <summary>Boss 4M's tail, whose clips fire its shots and open it for the brood.</summary>
public sealed class TailManager : Component
{
    private Animator m_animator = null!;
    private BossBody boss = null!;

    public required Template SlowBullet { get; init; }

    /// <summary>The tip, where the shots leave.</summary>
    public required Node EndTail { get; init; }

    public void tailFire() => m_animator.Play("TailFire");

    public void tailOpen() => m_animator.Play("TailOpen");

    public void tailClose() => m_animator.Play("TailClose");

    /// <summary>One shot, the way the tail points.</summary>
    public void Shoot()
    {
        if (boss.isDead)
            return;
        SoundManager.Play(Tags.audio_boss_shooting);
        Pool.Spawn(SlowBullet, EndTail.Position, Rotation);
    }

    public void returnIdle() => m_animator.Play("TailIdle");

    protected override void OnCreated() => (m_animator, boss) = (Get<Animator>(), Node.FindAbove<BossBody>()!);
}
