namespace Swarmfall.Game;

/// <summary>Spins an egg or a shell, a little each frame, at a rate that is drawn anew at each enabling.</summary>
public sealed class EggRotate : Component
{
    private float degreesPerFrame;

    protected override void OnEnabled() => degreesPerFrame = Chance.Looks.Whole(10, 49) / 10f;

    protected override void OnFrame() => Node.Rotate(degreesPerFrame);
}
