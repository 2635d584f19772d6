namespace Swarmfall.Game;

/// <summary>A jointed antenna that sways until it is told to turn its tip on the ship and fire twice.</summary>
public sealed class RandomBoneRotate : Component
{
    private Routine? idle;

    public IReadOnlyList<Bone> listBone { get; init; } = [];

    /// <summary>Seconds from the start of one sway to the next.</summary>
    public required float timeDelayIdle { get; init; }

    /// <summary>The tip. Its first child is the muzzle, and carries the particles of the flash.</summary>
    public required Node endBone { get; init; }

    public required Template Bullet { get; init; }

    private Node FirePoint => endBone.Children[0];

    public void StartFire()
    {
        HoldStill();
        idle?.Stop();
        Run(FireToPlayer(2, 0.3f));
    }

    public void Stopfire()
    {
        HoldStill();
        idle = Run(BoneIdle());
    }

    protected override void OnEnabled() => idle = Run(BoneIdle());

    // An aiming turn that went on would fire a shot from a dead creature.
    protected override void OnDisabled()
    {
        HoldStill();
        endBone.KillTweens();
    }

    private IEnumerator<Wait> BoneIdle()
    {
        while (true)
        {
            for (var i = 0; i < listBone.Count; i++)
            {
                var bone = listBone[i];
                bone.Joint.RotateLocalTo(Chance.Rules.Real(bone.minAngle, bone.maxAngle), bone.timeRotate);
            }
            yield return Wait.Seconds(timeDelayIdle);
        }
    }

    private IEnumerator<Wait> FireToPlayer(int fireCount, float delayfire)
    {
        for (var shot = 0; shot < fireCount && !Player.instance.Node.IsDestroyed; shot++)
        {
            endBone.RotateTo(RotateFollowPlayer.AimFrom(endBone.Position), 0.1f).OnComplete(Fire);
            yield return Wait.Seconds(delayfire);
        }
        Stopfire();
    }

    private void Fire()
    {
        FirePoint.Get<Particles>().Play();
        SoundManager.instance.PlayEnemyShot2();
        Pool.Spawn(Bullet, FirePoint.Position + new Vector2(Chance.Rules.Whole(-1, 1) * 0.1f, 0), endBone.Rotation);
    }

    private void HoldStill()
    {
        for (var i = 0; i < listBone.Count; i++)
            listBone[i].Joint.KillTweens();
    }
}
