/*
 * Sends an enemy on flights shaped by draws from Chance.Rules. FlyRandom and RandomType2 restart
 * themselves on completion and so go on until OnDisabled kills the tweens, while FlyRandomDown and
 * MeteorMoving end in DeSpawnGameobject. A leap from a hole turns to the resting angle and then
 * joins FlyRandom.
 */
namespace Swarmfall.Game;

// Flights of its own choosing: wandering, hopping, diving, the meteor's fall and the leap from a hole.
public sealed partial class Enemy
{
    private static Vector2 RangeCamera => View.HalfSize;

    /// <summary>Wanders over the view without end, facing down.</summary>
    public void FlyRandom()
    {
        FaceDown();
        Node.Roam(floor: 2, seconds: 6).OnComplete(FlyRandom);
    }

    /// <summary>Leaps out of the hole that it stands in, and then wanders.</summary>
    public void SpawnFromBlackHole()
    {
        var radius = Chance.Rules.Real(1.5f, 2.2f);
        var x = Chance.Rules.Real(-radius, radius);
        // Puts the landing point on a circle round the hole: radius 2 and x 1.2 give y 1.6 or
        // -1.6. Max keeps rounding from handing Sqrt a negative number.
        var y = MathF.Sqrt(MathF.Max(radius * radius - x * x, 0)) * (Chance.Rules.Whole(0, 1) == 1 ? -1 : 1);
        Node.Follow([Position + new Vector2(x, y)], 1).Facing(Front)
            .Eased(Easing.OutSine).OnComplete(EnemyBlackHoleRotateDefault);
    }

    private void EnemyBlackHoleRotateDefault() => Turn(RestingAngle).OnComplete(FlyRandom);

    private void RandomType2()
    {
        // Each axis hops by -2 to 1.8, in steps of 0.2.
        var hop = new Vector2(Chance.Rules.Whole(-10, 9), Chance.Rules.Whole(-10, 9)) / 10 * 2;
        var target = Vector2.Clamp(Position + hop, -RangeCamera + new Vector2(0, 1.5f), RangeCamera);
        Node.MoveTo(target, 0.7f).Delayed(Chance.Rules.Real(0.7f, 1.5f)).Eased(Easing.InOutQuad)
            .OnComplete(RandomType2);
    }

    private void FlyRandomDown(float maxDuration)
    {
        var points = new Vector2[12];
        points[0] = Position;
        for (var i = 1; i < points.Length; i++)
        {
            var x = points[i - 1].X + Chance.Rules.Real(-1, 1);
            // Heights run from 4 down to -6, one unit a point, whatever the start.
            points[i] = new Vector2(Math.Clamp(x, -RangeCamera.X, RangeCamera.X), 5 - i);
        }
        var flight = Node.Follow(points, Chance.Rules.Real(maxDuration - 5, maxDuration), PathShape.Curve);
        if (!EnemyFlip)
            flight.Facing(Front);
        flight.Eased(Easing.Linear).OnComplete(DeSpawnGameobject);
    }

    private void MeteorMoving(ScenePath path)
    {
        var size = Chance.Rules.Whole(30, 59);
        // Multiplying first leaves the truncation to the end: health 25 at size 30 gives 37. The
        // spawner's Health must be in place before this runs.
        BaseHealth = Health = Health * size / 20;
        Node.LocalScale = new Vector2(size / 100f);

        var shift = new Vector2(0, Chance.Rules.Real(-0.7f, 0.7f));
        var seconds = Chance.Rules.Real(path.Duration - 2, path.Duration + 0.5f);
        Node.Follow([.. path.Waypoints.Select(point => point + shift)], seconds, path.Shape).Facing(Vector2.UnitX)
            .Delayed(Chance.Rules.Whole(0, 24) / 10f).Eased(Easing.Linear).OnComplete(DeSpawnGameobject);
    }
}
