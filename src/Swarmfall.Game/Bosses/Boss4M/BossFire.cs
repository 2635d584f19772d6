namespace Swarmfall.Game;

/// <summary>One of boss 4M's flame throwers: two bones that swing while it idles, and a flame that its clip ends.</summary>
public sealed class BossFire : Component
{
    private const float SwingSeconds = 0.9f, IgnitionSeconds = 1.5f;

    private Routine? idle;
    private BossBody boss = null!;

    public required Node Bone1 { get; init; }

    public required Node Bone2 { get; init; }

    /// <summary>Below the bones, and moved only by the flame's clip.</summary>
    public required Node BoneFire { get; init; }

    /// <summary>The bounds of the idle angles in degrees; the upper ones are never reached.</summary>
    public required int Bone1Min { get; init; }

    public required int Bone1Max { get; init; }

    public required int Bone2Min { get; init; }

    public required int Bone2Max { get; init; }

    /// <summary>The flame, which burns the ship.</summary>
    public required Particles _partFire { get; init; }

    /// <summary>The ignition, which warns of the flame.</summary>
    public required Particles part_appear { get; init; }

    /// <summary>Its state "fire" calls <see cref="stopFire"/> at its end.</summary>
    public required Animator _fireAnimator { get; init; }

    public void StartFire() => Run(threadStartFire());

    public void stopFire()
    {
        idle = Run(weaponIdle());
        part_appear.Stop();
        _partFire.Stop();
    }

    protected override void OnCreated() => boss = Node.FindAbove<BossBody>()!;

    protected override void OnEnabled() => idle = Run(weaponIdle());

    private IEnumerator<Wait> weaponIdle()
    {
        while (true)
        {
            yield return Wait.Seconds(Chance.Rules.Whole(10, 24) / 10f);
            Bone1.RotateLocalTo(Chance.Rules.Whole(Bone1Min, Bone1Max - 1), SwingSeconds);
            Bone2.RotateLocalTo(Chance.Rules.Whole(Bone2Min, Bone2Max - 1), SwingSeconds);
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> threadStartFire()
    {
        Bone1.KillTweens();
        Bone2.KillTweens();
        part_appear.Play();
        yield return Wait.Seconds(IgnitionSeconds);

        // A dead boss lights nothing.
        if (boss.isDead)
        {
            part_appear.Stop();
            yield break;
        }
        _partFire.Play();
        idle?.Stop();
        _fireAnimator.Play("fire", 0);
        yield return Wait.Frame;
    }
}
