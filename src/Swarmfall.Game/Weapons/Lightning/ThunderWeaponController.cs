namespace Swarmfall.Game;

/// <summary>The lightning gun: says which of its five bolts are on, and how hard they strike.</summary>
public sealed class ThunderWeaponController : Component
{
    private const int SuperMode = 10, SuperBonus = 30;

    /// <summary>By weapon level: the damage bonus, and whether the middle bolt and the inner pair are on.</summary>
    private static readonly (int Bonus, bool Middle, bool Pair)[] Levels =
    [
        (0, true, false), (2, true, false), (4, true, false),
        (4, false, true), (6, false, true), (8, false, true), (10, false, true), (12, false, true), (14, false, true),
        (15, true, true),
    ];

    private Routine? _superIenumrator, watch;

    /// <summary>The middle bolt, the inner pair, and the outer pair that only super power brings.</summary>
    public IReadOnlyList<Node> BulletThunders => Node.Children;

    public int levelBonus { get; private set; }

    /// <summary>Of one strike.</summary>
    public int Damage => Firepower.With(levelBonus);

    /// <summary>Sets the gun to a weapon level, or with 10 to its super mode while super power lasts.</summary>
    public void ActiveLightning(int value)
    {
        if (value == SuperMode && Player.bSupperPower)
        {
            // A second super power lasts its full time here too, not the rest of the first one's.
            _superIenumrator?.Stop();
            _superIenumrator = Run(supperPower());
            if (watch is not { IsRunning: true })
                watch = Run(CheckDisableSuper());
        }
        else if (value is >= 0 and <= SuperMode && _superIenumrator is not { IsRunning: true })
        {
            // A level gained in super mode shows when that ends.
            SetLevel(value);
        }
    }

    protected override void OnEnabled()
    {
        ActiveLightning(Player.StatusUpdate);
        SoundManager.Play(Tags.audio_electric);
    }

    protected override void OnDisabled()
    {
        EndSuperMode();
        SoundManager.Stop(Tags.audio_electric);
    }

    private IEnumerator<Wait> supperPower()
    {
        levelBonus = SuperBonus;
        foreach (var bolt in BulletThunders)
            bolt.Show();
        yield return Wait.Seconds(3);
        EndSuperMode();
    }

    private IEnumerator<Wait> CheckDisableSuper()
    {
        while (Player.bSupperPower)
            yield return Wait.Frame;
        EndSuperMode();
        StopRoutines();
    }

    private void EndSuperMode()
    {
        BulletThunders[3].Hide();
        BulletThunders[4].Hide();
        SetLevel(Player.StatusUpdate);
    }

    private void SetLevel(int level)
    {
        (levelBonus, var middle, var pair) = Levels[Math.Clamp(level, 0, Levels.Length - 1)];
        BulletThunders[0].SetOn(middle);
        BulletThunders[1].SetOn(pair);
        BulletThunders[2].SetOn(pair);
    }
}
