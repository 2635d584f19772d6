namespace Swarmfall.Game;

/// <summary>The launcher that a ship carries beside its gun from weapon level 7 on.</summary>
public sealed class HomingMissileWeapon : Component
{
    private const float SalvoInterval = 3.5f, VolleyInterval = 0.1f, VolleyDrop = 0.2f;

    /// <summary>How far below the launch points the present volley starts.</summary>
    private float directPos;

    /// <summary>A missile leaves along its launch point's right axis.</summary>
    public required Node[] FirePoints { get; init; }

    public required Template MissileTemplate { get; init; }

    protected override void OnEnabled() => Run(Shooting());

    protected override void OnDisabled() => CancelDelayed();

    private IEnumerator<Wait> Shooting()
    {
        while (true)
        {
            SoundManager.Play(Tags.audio_missile);
            directPos = 0;
            var volleys = Player.StatusUpdate switch { 9 => 3, 8 => 2, _ => 1 };
            for (var volley = 0; volley < volleys; volley++)
                After(volley * VolleyInterval, Shoot);
            yield return Wait.Seconds(SalvoInterval);
        }
    }

    private void Shoot()
    {
        directPos += VolleyDrop;
        foreach (var point in FirePoints)
            Pool.Spawn(MissileTemplate, point.Position - new Vector2(0, directPos), point.Rotation);
    }
}
