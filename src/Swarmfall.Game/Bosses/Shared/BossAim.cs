namespace Swarmfall.Game;

/// <summary>How bosses point their weapons, all of which fire along their down axes.</summary>
public static class BossAim
{
    /// <summary>The most that a heavy turret turns in a frame.</summary>
    private const float TurretStep = 0.3f;

    /// <summary>The turn that points a down axis from one place at another, from -270 to 90.</summary>
    public static float At(Vector2 from, Vector2 target) => (from - target).Angle() - 90;

    public static float AtShip(Vector2 from) => At(from, Player.instance.Position);

    /// <summary>Points a heavy turret at the ship, and from then on has it creep after the ship.</summary>
    public static IEnumerator<Wait> threadRotation(Node turret) => Creep(turret, AtShip(turret.Position), TurretStep);

    /// <summary>Turns a turret from an angle after the ship, at most a step a frame: a fast ship outruns it.</summary>
    /// <remarks>The difference is not wrapped: beside the turret the aim jumps, and it turns the long way.</remarks>
    /// <param name="turned">Told of each angle that the turret takes.</param>
    public static IEnumerator<Wait> Creep(Node turret, float angle, float step, Action<float>? turned = null)
    {
        while (true)
        {
            angle += Math.Clamp(AtShip(turret.Position) - angle, -step, step);
            turret.Rotation = angle;
            turned?.Invoke(angle);
            yield return Wait.Frame;
        }
    }

    /// <summary>The angles of three sweeps, out, back and out again, each of 2 x reach + 1 shots.</summary>
    public static float[] Sweeps(int reach, float step)
    {
        var sweep = Enumerable.Range(-reach, 2 * reach + 1).Select(shot => shot * step).ToList();
        return [.. sweep, .. sweep.Select(angle => -angle), .. sweep];
    }

    /// <summary>Fires twelve bullets evenly all round, the first at an angle.</summary>
    public static void Ring(Template bullet, Vector2 centre, float angle)
    {
        SoundManager.instance.PlayEnemyShot3();
        for (var shot = 0; shot < 12; shot++)
            Pool.Spawn(bullet, centre, angle + 30 * shot);
    }
}
