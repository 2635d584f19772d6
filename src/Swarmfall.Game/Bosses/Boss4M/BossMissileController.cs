namespace Swarmfall.Game;

/// <summary>One of boss 4M's pods: its clip launches the missile that it holds, and the boss loads it again.</summary>
public sealed class BossMissileController : Component
{
    private BossBody boss = null!;

    /// <summary>Carries a <see cref="MissileBoss"/>.</summary>
    public required Template PathMissile { get; init; }

    /// <summary>The loaded missile, which shows where and how the next one leaves.</summary>
    public required Node MissileSprite { get; init; }

    /// <summary>Its state "MissileFire" calls <see cref="SpawnMissile"/> once.</summary>
    public required Animator _animator { get; init; }

    public void StartFire()
    {
        SoundManager.Play(Tags.audio_weap_apear);
        _animator.Play("MissileFire", 0);
    }

    public void SpawnMissile()
    {
        if (boss.isDead)
            return;
        SoundManager.Play(Tags.audio_missile);
        Pool.Spawn(PathMissile, MissileSprite.Position, MissileSprite.Rotation).Get<MissileBoss>().startMove();
        MissileSprite.Hide();
    }

    public void PrepareMissible() => MissileSprite.Show();

    protected override void OnCreated() => boss = Node.FindAbove<BossBody>()!;
}
