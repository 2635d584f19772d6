namespace Swarmfall.Game;

/// <summary>A boss with one health pool, which changes its weapons as that falls through thresholds.</summary>
public abstract class StagedBoss : BossBody
{
    private int stagesPassed;

    /// <summary>The stage; it rises by one at each threshold.</summary>
    public int StateBoss { get; protected set; }

    /// <summary>The hurt flash, which hides itself.</summary>
    public Node spriteMask { get; set; } = null!;

    /// <summary>The health at or below which each stage begins, highest first.</summary>
    protected abstract ReadOnlySpan<int> Thresholds { get; }

    protected override BossReward Reward => new(Score: 0, Coins: 60, WinDelay: 0);

    /// <summary>Whether the stage just begun uses up the hit. If not, one hit can pass all stages and kill.</summary>
    protected virtual bool StageEndsHit => false;

    protected sealed override void OnHit()
    {
        spriteMask.Show();
        while (stagesPassed < Thresholds.Length && Health <= Thresholds[stagesPassed])
        {
            stagesPassed++;
            StateBoss++;
            BeginStage();
            if (StageEndsHit)
                return;
        }
        DieIfSpent();
    }

    /// <summary>Marks the stage that <see cref="StateBoss"/> has just reached.</summary>
    protected virtual void BeginStage()
    {
        SoundManager.Play(Tags.audio_explosionboss);
        DropCoins(30);
        CameraController.Main.ShakeCamera();
        Run(SpawnExplosion(dead: false));
    }
}
