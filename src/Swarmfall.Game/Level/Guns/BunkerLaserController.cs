namespace Swarmfall.Game;

/// <summary>A laser turret that warns, fires all of its lines and rests, each for a random while.</summary>
public sealed class BunkerLaserController : Component
{
    public required Node[] LaserLines { get; init; }

    /// <summary>The warning, with whatever particles hang below it.</summary>
    public required Particles signalParts { get; init; }

    public required Node[] orientLines { get; init; }

    /// <summary>The turret that holds the lines.</summary>
    public required Node FirePointBunker { get; init; }

    protected override void OnEnabled()
    {
        FirePointBunker.Rotation = Chance.Rules.Whole(0, 179);
        Run(activeLaser());
        Switch(LaserLines, on: false);
        Switch(orientLines, on: false);
    }

    private static Wait Pause() => Wait.Seconds(Chance.Rules.Real(1.5f, 3));

    private static void Switch(Node[] lines, bool on)
    {
        foreach (var line in lines)
            line.SetOn(on);
    }

    private IEnumerator<Wait> activeLaser()
    {
        while (true)
        {
            yield return Pause();
            signalParts.Play();
            Switch(orientLines, on: true);

            yield return Pause();
            SoundManager.instance.PlayEnemyImpactLaser();
            Switch(LaserLines, on: true);
            Switch(orientLines, on: false);

            yield return Pause();
            signalParts.Stop();
            Switch(LaserLines, on: false);
        }
    }
}
