namespace Swarmfall.Game;

/// <summary>A black hole: it flies its paths, wanders, and lets out the enemies that it holds in cycles.</summary>
public sealed partial class BlackHoleControl : Component
{
    /// <summary>The held enemies, in their group's order. The spawner may add more at any time.</summary>
    public List<Node> enemyinhole { get; } = [];

    private const float WanderAboveMiddle = 1;

    /// <summary>A hole that hatched from an egg has no paths.</summary>
    public OrBit? _Orbit { get; set; }

    /// <summary>Every hole spawned so far in the level, those since removed included.</summary>
    public List<Node> blackholeobject { get; set; } = [];

    public float timedelayEnemy { get; set; }
    public float timedelaySpawn { get; set; }

    public void StartMoving()
    {
        if (_Orbit is null)
            Arrive();
        else
            Fly(_Orbit.MainOrbit).OnComplete(Arrive);
    }

    protected override void OnDisabled()
    {
        Node.KillTweens();
        _Orbit = null;
        ForgetEnemies();
    }

    /// <summary>Flies a path; a move that is relative to the seat is made about where the hole now is.</summary>
    private PathTween Fly(ScenePath path, bool relative = false) =>
        Node.Follow(relative ? [.. path.Waypoints.Select(point => point + Position)] : path.Waypoints, path);

    private void Arrive()
    {
        Run(CycleOnceMoreThan(0));
        if (_Orbit?.AdditionOrBit[0] is { } onward)
            Fly(onward, _Orbit.LocalOrbit[0]).OnComplete(FlyRandom);
        else
            FlyRandom();
    }

    // Above the middle of the view with room to spare, so that what leaps out of a hole lands above the ship's part of
    // the field, in sight of the player.
    private void FlyRandom() => Node.Roam(floor: View.HalfSize.Y + WanderAboveMiddle, seconds: 15).OnComplete(FlyRandom);
}
