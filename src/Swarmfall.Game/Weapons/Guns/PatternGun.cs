namespace Swarmfall.Game;

/// <summary>A gun that fires the pattern of the ship's weapon level for as long as it is on.</summary>
public abstract class PatternGun(PatternShot[][] patterns) : LevelledWeapon(patterns)
{
    /// <summary>Seconds between two normal shots, as worked out when the gun last went on.</summary>
    public float interval { get; private set; } = 0.15f;

    public required Template _audioShoot { get; init; }

    public Particles? MuzzleFlash { get; init; }

    /// <summary>The record of the ship in play sets the pace: the rate of fire that the hangar shows and sells.</summary>
    protected virtual float NormalInterval => 1 / ShipUpgradeManager.InPlay.Speed;

    protected virtual int SuperPattern => 9;

    protected virtual float SuperInterval => 0.05f;

    public void Update10(Vector2 playerpostion) => Fire(10, playerpostion);

    protected override void OnEnabled() => Run(threadShoot());

    private IEnumerator<Wait> threadShoot()
    {
        interval = NormalInterval;
        while (true)
        {
            var isSuper = Player.bSupperPower;
            Shoot(isSuper ? SuperPattern : Player.StatusUpdate);
            yield return Wait.Seconds(isSuper ? SuperInterval : interval);
        }
    }

    private void Shoot(int value)
    {
        Pool.Spawn(_audioShoot);
        MuzzleFlash?.Play();
        Fire(value, Position);
    }
}
