namespace Swarmfall.Content;

/// <summary>Keeps a creature's limbs out of step with its neighbours', and lights it up when it is hit.</summary>
public sealed class Liveliness(Node rig) : Component
{
    private const float FlashGlow = 1.2f;
    private const float FlashSeconds = 0.12f;

    protected override void OnCreated() => Get<Enemy>().Hurt += () => rig.Glow = FlashGlow;

    protected override void OnEnabled()
    {
        rig.Glow = 0;
        var limbs = rig.Get<Animator>();
        limbs.Speed = Chance.Looks.Real(0.9f, 1.1f);
        limbs.Play(limbs.Current!.Name, from: Chance.Looks.Real(0, 1));
    }

    protected override void OnFrame() => rig.Glow = MathF.Max(rig.Glow - FlashGlow * DeltaTime / FlashSeconds, 0);
}
