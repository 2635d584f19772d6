namespace Swarmfall.Game;

/// <summary>Curls at a rate drawn for each launch, for a moment drawn too, and then flies straight.</summary>
public sealed class Random_Missile_boss4_3 : SteeredMissile
{
    public override float moveSpeed => -5;

    /// <summary>Its sign sets which way it curls.</summary>
    public override float rotateSpeed { get; init; } = 300;

    protected override void Launch()
    {
        timeHoming = Chance.Rules.Whole(4, 6) * 0.1f;
        beginHoming();
    }

    protected override IEnumerator<Wait> Homing()
    {
        var share = Chance.Rules.Whole(1, 4) * 0.1f;
        return Turn(() => rotateSpeed * share);
    }
}
