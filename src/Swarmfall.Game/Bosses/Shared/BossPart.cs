namespace Swarmfall.Game;

/// <summary>A weapon on an <see cref="ArmouredBoss"/> that can be shot off.</summary>
public abstract class BossPart : BossPiece
{
    /// <summary>The state of <see cref="Kick"/> that plays at each shot.</summary>
    public static readonly int Recoil = Animator.Hash(nameof(Recoil));

    protected BossPart() => Health = 3000;

    /// <summary>The smoking stump that it leaves.</summary>
    public Node smokeEffect { get; set; } = null!;

    public Animator Kick { get; set; } = null!;

    /// <summary>Whether its loss can open the body. The loss of any other part calls up the reserves.</summary>
    protected virtual bool CanBeLast => true;

    private ArmouredBoss myController => (ArmouredBoss)Boss;

    protected void Fire(Template projectile, Vector2 from, float rotation = 0)
    {
        Pool.Spawn(projectile, from, rotation);
        Kick.Play(Recoil, 0);
    }

    protected override void Die()
    {
        smokeEffect.Show();
        SoundManager.Play(Tags.audio_explosionenemy);
        Pool.Spawn(Explosion, Position);
        Player.instance.AddScore(myController.PartReward.Score);
        myController.Coins._spawnCoin(0, myController.PartReward.Coins, Position);
        CameraController.Main.ShakeCamera();
        StopRoutines();
        if (healthManager is null)
            Leave();
        else
            Run(inactive());
    }

    private IEnumerator<Wait> inactive()
    {
        yield return Wait.Seconds(0.05f);
        Leave();
    }

    private void Leave()
    {
        Node.Hide();
        myController.activeFinalState(CanBeLast);
    }
}
