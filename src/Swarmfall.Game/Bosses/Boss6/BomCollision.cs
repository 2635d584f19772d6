namespace Swarmfall.Game;

/// <summary>A mine's body: it bursts on the ship, or once it has sunk through the strip below the field.</summary>
public sealed class BomCollision : Component
{
    private const float Blast = 30;

    private BomController bomController = null!;

    protected override void OnCreated() => bomController = Node.Parent!.Get<BomController>();

    protected override void OnContactEnter(Collider other)
    {
        if (other.Tag != Tags.player)
            return;
        CameraController.Main.ShakeCamera();
        SoundManager.Play(Tags.audio_explosionboss);
        other.Get<Player>().DecreaseDamage(Blast);
        bomController.DeSpawn();
    }

    protected override void OnContactExit(Collider other)
    {
        if (other.Tag == Tags.Respawn)
            bomController.DeSpawn();
    }
}
