namespace Swarmfall.Content;

/// <summary>Keeps a creature's limbs out of step with its neighbours'.</summary>
public sealed class Liveliness(Animator limbs) : Component
{
    protected override void OnEnabled()
    {
        limbs.Speed = Chance.Looks.Real(0.9f, 1.1f);
        limbs.Play(limbs.Current!.Name, from: Chance.Looks.Real(0, 1));
    }
}
