namespace Swarmfall.Game;

/// <summary>A black hole: it flies its paths, wanders, and lets out the enemies that it holds in cycles.</summary>
public sealed partial class BlackHoleControl : Component
{
    /// <summary>The held enemies, in their group's order. The spawner may add more at any time.</summary>
    public List<Node> enemyinhole { get; } = [];

    /// <summary>How far above the middle of the view a hole keeps, and how fast one that hatched lower rises there.</summary>
    private const float WanderAboveMiddle = 1, RiseSpeed = 2.5f;

    /// <summary>A hole that hatched from an egg has no paths.</summary>
    public OrBit? _Orbit { get; set; }

    /// <summary>Every hole spawned so far in the level, those since removed included.</summary>
    public List<Node> blackholeobject { get; set; } = [];

    public float timedelayEnemy { get; set; }
    public float timedelaySpawn { get; set; }

    public void StartMoving()
    {
        if (_Orbit is not null)
            Fly(_Orbit.MainOrbit).OnComplete(Arrive);
        else if (Position.Y < WanderAboveMiddle)
            Rise();
        else
            Arrive();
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

    // An egg can die low in the field, in the ship's part of it too. Its hole first rises to where holes wander, and
    // lets nothing out on the way.
    private void Rise()
    {
        var way = WanderAboveMiddle - Position.Y;
        Node.MoveTo(Position with { Y = WanderAboveMiddle }, way / RiseSpeed).Eased(Easing.OutSine).OnComplete(Arrive);
    }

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
