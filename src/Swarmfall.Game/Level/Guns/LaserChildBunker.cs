namespace Swarmfall.Game;

/// <summary>A laser line: it hurts the ship on touch, and again on every third frame for as long as it stays.</summary>
public sealed class LaserChildBunker : Component
{
    private Player? burning;

    protected override void OnContactEnter(Collider other)
    {
        if (other.Tag != Tags.player)
            return;

        burning = other.Get<Player>();
        burning.DecreaseDamage(10);
    }

    // Counted here and not in the contact's steps, which miss one frame in six.
    protected override void OnFrame()
    {
        if (Time.FrameCount % 3 == 0)
            burning?.DecreaseDamage(5);
    }

    protected override void OnContactExit(Collider other)
    {
        if (other.Tag == Tags.player)
            burning = null;
    }

    protected override void OnDisabled() => burning = null;
}
