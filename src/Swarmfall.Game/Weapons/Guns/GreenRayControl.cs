namespace Swarmfall.Game;

/// <summary>Makes the ray at a green gun's muzzle flicker now and then, in one of two ways.</summary>
public sealed class GreenRayControl : Component
{
    private static readonly int Noise1 = Animator.Hash("noise1"), Noise2 = Animator.Hash("noise2");

    private Animator _animator = null!;

    protected override void OnCreated() => _animator = Get<Animator>();

    protected override void OnEnabled() => Run(RayNoise());

    private IEnumerator<Wait> RayNoise()
    {
        while (true)
        {
            yield return Wait.Seconds(Chance.Looks.Whole(2, 3));
            var noise = Chance.Looks.Whole(0, 1) == 0 ? Noise1 : Noise2;
            _animator.SetBool(noise, true);
            yield return Wait.Seconds(Chance.Looks.Whole(7, 14) / 10f);
            _animator.SetBool(noise, false);
            yield return Wait.Frame;
        }
    }
}
