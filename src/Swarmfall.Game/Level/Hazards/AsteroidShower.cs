namespace Swarmfall.Game;

/// <summary>Lets asteroids fall through the view during one wave, each on a slant of its own.</summary>
public sealed class AsteroidShower : Component
{
    private const float Reach = View.HalfWidth - 0.4f;

    public required IReadOnlyList<Template> Rocks { get; init; }

    /// <summary>Counted from 0. What has not fallen when this wave is over never falls.</summary>
    public required int Wave { get; init; }

    public required int Count { get; init; }

    /// <summary>Seconds from the start of the wave to the first rock.</summary>
    public required float Start { get; init; }

    /// <summary>The usual seconds from one rock to the next.</summary>
    public required float Gap { get; init; }

    protected override void OnStarted() => Run(Fall(Scene.Find<LevelManager>()!));

    private IEnumerator<Wait> Fall(LevelManager level)
    {
        while (level.currentMiniWave == 0 || level.CurrentWave < Wave)
            yield return Wait.Frame;
        yield return Wait.Seconds(Start);

        var chance = Chance.Rules;
        for (var rock = 0; rock < Count && level.CurrentWave == Wave && !level._player.winLevel; rock++)
        {
            // Both ends of the fall lie within the view's width, so that no rock is seen to vanish at a side.
            var from = new Vector2(chance.Real(-Reach, Reach), View.HalfHeight + 1);
            var to = new Vector2(Math.Clamp(from.X + chance.Real(-2.5f, 2.5f), -Reach, Reach), -from.Y);
            Pool.Spawn(chance.Pick(Rocks), from, (to - from).Angle() + 90);
            yield return Wait.Seconds(Gap * chance.Real(0.6f, 1.4f));
        }
    }
}
