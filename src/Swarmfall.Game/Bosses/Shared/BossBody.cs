namespace Swarmfall.Game;

/// <summary>What a boss's death pays, and how many seconds later the level is won; at 0 it is won at once.</summary>
public readonly record struct BossReward(int Score, int Coins, float WinDelay);

/// <summary>A boss's flight from side to side, between -Amplitude and +Amplitude.</summary>
public readonly record struct BossSway(float Amplitude, float Height, float Speed);

/// <summary>The life that every boss leads: it flies in, sways, explodes, pays and hands over to the win.</summary>
public abstract class BossBody : BossPiece
{
    /// <summary>Where a boss waits, above the view.</summary>
    public static readonly Vector2 EntryStart = new(0, 8);

    /// <summary>How near a boss must come to a target to have reached it.</summary>
    private const float Near = 0.2f;

    /// <summary>A factor on how long the boss and its parts last. It shrinks the hits, so thresholds hold.</summary>
    public float Toughness { get; set; } = 1;

    /// <summary>The burst that goes before the <see cref="BossPiece.Explosion"/>.</summary>
    public Template Spark { get; set; } = null!;

    public SpawnCoin Coins { get; set; } = null!;

    /// <summary>Switched on at the death, to break the boss up.</summary>
    public Node Wreck { get; set; } = null!;

    /// <summary>The entry's rate, then the speed of flight; 0 while an explosion runs.</summary>
    public float moveSpeed { get; protected set; } = 1.5f;

    public Vector2 target_point { get; protected set; }

    protected abstract BossReward Reward { get; }

    /// <summary>The keys of the sounds that must not outlast the boss.</summary>
    protected virtual IReadOnlyList<string> LoopingSounds => [];

    /// <summary>The flight of a boss that sways; the entry ends at its height.</summary>
    protected virtual BossSway Sway => default;

    protected override void OnStarted() => Run(beginBoss());

    /// <summary>The opening: the entry and whatever follows it.</summary>
    protected virtual IEnumerator<Wait> beginBoss()
    {
        yield return Run(threadAppear());
        Run(threadChangePosition());
    }

    protected virtual IEnumerator<Wait> threadAppear()
    {
        BeginEntry();
        while (Position.DistanceTo(target_point) > Near)
            yield return Approach();
    }

    protected void BeginEntry() => (Position, target_point) = (EntryStart, new Vector2(0, Sway.Height));

    /// <summary>One frame of the entry.</summary>
    protected Wait Approach()
    {
        Position = Vector2.Lerp(Position, target_point, moveSpeed * Time.StepLength);
        return Wait.Frame;
    }

    protected virtual IEnumerator<Wait> threadChangePosition()
    {
        (target_point, moveSpeed) = (new Vector2(-Sway.Amplitude, Sway.Height), Sway.Speed);
        while (true)
        {
            if (Position.DistanceTo(target_point) < Near)
                target_point = target_point with { X = -target_point.X };
            StepToTarget();
            yield return Wait.Frame;
        }
    }

    protected void StepToTarget() => Position = Position.Toward(target_point, moveSpeed * Time.StepLength);

    /// <summary>Stops the flight for an explosion.</summary>
    protected virtual void Halt() => moveSpeed = 0;

    /// <summary>Flies on after a stage explosion.</summary>
    protected virtual void Resume() => moveSpeed = Sway.Speed;

    protected IEnumerator<Wait> SpawnExplosion(bool dead)
    {
        Halt();
        Pool.Spawn(Spark, Position);
        yield return Wait.Seconds(0.5f);
        Pool.Spawn(Explosion, Position);
        yield return Wait.Seconds(2);
        if (dead)
            Node.Hide();
        else
            Resume();
    }

    protected void DropCoins(int amount) => Coins._spawnCoin(0, amount, Position);

    protected override void Die()
    {
        // A dead boss starts nothing.
        StopRoutines();
        CancelDelayed();
        foreach (var sound in LoopingSounds)
            SoundManager.Stop(sound);

        SoundManager.Play(Tags.audio_explosionboss);
        CameraController.Main.ShakeCamera();
        Player.instance.timeManager.SlowMotion();
        Run(SpawnExplosion(dead: true));
        Wreck.Show();
        Player.instance.AddScore(Reward.Score);
        DropCoins(Reward.Coins);
        if (Reward.WinDelay > 0)
            After(Reward.WinDelay, NextLevel);
        else
            NextLevel();
    }

    private static void NextLevel() => Player.instance.ShowWin();
}
