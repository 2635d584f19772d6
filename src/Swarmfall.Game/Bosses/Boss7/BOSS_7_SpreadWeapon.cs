namespace Swarmfall.Game;

/// <summary>Boss 7's spread gun: it swings to and fro while it streams stars of six bullets.</summary>
public sealed class BOSS_7_SpreadWeapon : DelagateClass
{
    private const float Reach = 60, SwingSeconds = 1.5f, BetweenVolleys = 0.1f, Rest = 1.5f;
    private const int Rays = 6;

    private readonly Action pingPong, pingPongBack;

    public BOSS_7_SpreadWeapon() => (pingPong, pingPongBack) = (rotatePingPong, rotatePingPong_back);

    public required Template Bullet { get; init; }

    /// <summary>Plays while the gun streams.</summary>
    public required Particles part_effect { get; init; }

    /// <summary>Starts a swing, in place of any that runs, and a stream.</summary>
    public void ActiveFire(CallBackMethod action)
    {
        Node.KillTweens();
        rotatePingPong();
        Run(threadFire(action));
    }

    /// <summary>Leaves the gun where it is, and its effect playing until a later stream ends it.</summary>
    public void StopFire()
    {
        Node.KillTweens();
        StopRoutines();
    }

    private void rotatePingPong() => Node.RotateLocalTo(Reach, SwingSeconds).OnComplete(pingPongBack);

    private void rotatePingPong_back() => Node.RotateLocalTo(0, SwingSeconds).OnComplete(pingPong);

    /// <summary>31 volleys, 0.1 s apart, and a rest: 4.6 s.</summary>
    private IEnumerator<Wait> threadFire(CallBackMethod action)
    {
        part_effect.Play();
        // Thirty steps of a tenth from 3 leave a little over 0 in single precision: one volley more.
        var countdown = 3f;
        do
        {
            countdown -= 0.1f;
            SoundManager.instance.PlayEnemyShot3();
            for (var ray = 0; ray < Rays; ray++)
                Pool.Spawn(Bullet, Position, Rotation - ray * Reach);
            yield return Wait.Seconds(BetweenVolleys);
        }
        while (countdown > 0);
        part_effect.Stop();
        yield return Wait.Seconds(Rest);
        Complete(action);
    }
}
