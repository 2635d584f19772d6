namespace Swarmfall.Game;

/// <summary>Keeps its heading for a fifth of a second, then steers at the ship for half a second.</summary>
public sealed class Homing_Missile_boss4_3 : SteeredMissile
{
    public override float moveSpeed => -4;

    public override float rotateSpeed { get; init; } = 300;

    protected override void Launch()
    {
        timeHoming = 0.5f;
        After(0.2f, beginHoming);
    }

    /// <summary>The turn grows with the sine of the angle off the ship, and its sign turns the nose toward it.</summary>
    protected override IEnumerator<Wait> Homing() => Turn(() =>
    {
        var toShip = (target!.Position - Position).Unit();
        return toShip.Cross(Node.Right) * rotateSpeed;
    });
}
