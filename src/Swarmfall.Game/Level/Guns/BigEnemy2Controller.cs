namespace Swarmfall.Game;

/// <summary>Has a creature's two antennas attack together, every three seconds.</summary>
public sealed class BigEnemy2Controller : Component
{
    public required RandomBoneRotate[] _Antenna { get; init; }

    protected override void OnEnabled() => Run(shoot());

    private IEnumerator<Wait> shoot()
    {
        while (true)
        {
            foreach (var antenna in _Antenna)
                antenna.StartFire();
            yield return Wait.Seconds(3);
        }
    }
}
